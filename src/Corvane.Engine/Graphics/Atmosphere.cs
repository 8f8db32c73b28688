namespace Corvane.Engine;

/// <summary>A scene's light, sky and haze. The baker and the renderer read the same one, so the two agree.</summary>
public sealed class Atmosphere : Component
{
    static readonly Atmosphere Daylight = new();
    static readonly List<Atmosphere> Shown = [];

    /// <summary>The one shown last, or plain daylight.</summary>
    public static Atmosphere Current => Shown.Count > 0 ? Shown[^1] : Daylight;

    /// <summary>Of unit length.</summary>
    public Vector3 ToSun { get; set; } = Vector3.Normalize(new Vector3(-0.4f, 0.8f, -0.45f));

    public Color Sunlight { get; set; } = new(0.48f, 0.44f, 0.37f);

    /// <summary>The soft light on a surface that faces up.</summary>
    public Color LightFromAbove { get; set; } = new(0.68f, 0.71f, 0.77f);

    /// <summary>The soft light on a surface that faces down.</summary>
    public Color LightFromBelow { get; set; } = new(0.56f, 0.52f, 0.49f);

    public Color Zenith { get; set; } = Color.Hex(0x5C9CE6);

    public Color Horizon { get; set; } = Color.Hex(0xDCEBF7);

    /// <summary>From 0, a clear sky, to 1, an overcast one.</summary>
    public float Clouds { get; set; } = 0.45f;

    public Color Haze { get; set; } = Color.Hex(0xDCE6F0);

    /// <summary>The distance at which haze begins.</summary>
    public float HazeStart { get; set; } = 25;

    /// <summary>The distance at which haze hides everything.</summary>
    public float HazeEnd { get; set; } = 260;

    protected override void OnShow() => Shown.Add(this);

    protected override void OnHide() => Shown.Remove(this);
}
