namespace Corvane.Client.Avatar;

/// <summary>The picture of a segmented colour wheel, drawn from six named values.</summary>
public sealed class ColorWheelMaterial
{
    const int Size = 192;

    /// <summary>The hole in the middle, as a share of the radius.</summary>
    const float Hole = 0.55f;

    readonly Dictionary<string, float> values = new()
    {
        ["_StartingAngle"] = 0,
        ["_ColorsCount"] = 24,
        ["_WheelsCount"] = 2,
        ["_Hue"] = 0,
        ["_Sat"] = 1,
        ["_Val"] = 1,
    };

    public Texture Texture { get; } = new(Size, Size) { HasMipmaps = false };

    public float this[string name]
    {
        get => values[name];
        set => values[name] = value;
    }

    /// <summary>
    /// The colour of the segment at a place in the whole cycle, from 0 to 1. The last segment is grey.
    /// </summary>
    public static Color Segment(float cycle, int count, float saturation, float value) => cycle > 1 - (1f / count)
        ? ColorMixing.FromHsv(0, 0, (value - saturation + 0.75f) / 1.5f)
        : ColorMixing.FromHsv(SegmentHue(cycle, count), saturation, value);

    public static float SegmentHue(float cycle, int count) => MathF.Truncate(cycle * count) / (count - 1);

    public void Redraw()
    {
        var (count, turns) = ((int)this["_ColorsCount"], this["_WheelsCount"]);
        var (saturation, value) = (this["_Sat"], this["_Val"]);
        var start = (this["_StartingAngle"] / 360) + this["_Hue"];
        ColorMixing.Paint(Texture, Size, Size, (x, y) =>
        {
            var point = new Vector2(x + 0.5f, y + 0.5f) - new Vector2(Size / 2f);
            var angle = ((MathF.Atan2(point.Y, point.X) / MathF.Tau) + 1) % 1;
            var inside = Math.Min((Size / 2f) - point.Length(), point.Length() - (Hole * Size / 2));
            return Segment((angle + start) / turns % 1, count, saturation, value).WithAlpha(inside);
        });
    }
}
