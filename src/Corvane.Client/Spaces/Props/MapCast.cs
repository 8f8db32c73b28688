using Corvane.Engine.UI;

namespace Corvane.Client.Spaces;

/// <summary>Places the visitor's own marker on the mini-map.</summary>
public sealed class MapCast : Component
{
    /// <summary>The width of the picture for which the offset and the map's range are given.</summary>
    public const float ReferenceWidth = 297.61f;

    public Widget map = null!;

    /// <summary>The marker. Unturned, it points up.</summary>
    public Widget loc = null!;

    /// <summary>Degrees by which the picture is turned clockwise from having +z at the top.</summary>
    public float normRotation = 75;
    public float minYreal = -55.8f;
    public float maxYreal = 55.8f;
    public Vector2 offset = new(0, -24);
    public float minYmap = -126.6f;
    public float maxYmap = 157.3f;

    float normRotationInRad;
    float ratio;

    public static MapCast? instance { get => field.IfAlive(); private set; }

    public void UpdateLocPos(Vector3 worldPos, float degree)
    {
        var p = worldPos * ratio;
        var (sin, cos) = MathF.SinCos(normRotationInRad);
        loc.Position = new Vector2((p.X * cos) + (p.Z * sin), (p.Z * cos) - (p.X * sin)) + offset;
        loc.Rotation = -normRotation - degree;
    }

    protected override void OnCreate()
    {
        if (instance is not null)
        {
            return;
        }

        instance = this;
        normRotationInRad = float.DegreesToRadians(normRotation);
        var picRatio = (map.Width ?? map.Size.X) / ReferenceWidth;
        (offset, minYmap, maxYmap) = (offset * picRatio, minYmap * picRatio, maxYmap * picRatio);
        ratio = (maxYmap - minYmap) / (maxYreal - minYreal);
    }
}
