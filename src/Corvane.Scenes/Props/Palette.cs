using Corvane.Engine.Modelling;

namespace Corvane.Scenes.Props;

/// <summary>The finishes that all the spaces share.</summary>
public static class Palette
{
    /// <summary>For small things, which the quality settings hide from a distance.</summary>
    public const int DetailLayer = 15;

    /// <summary>For leaves, which give a tree its outline and so are kept for longer.</summary>
    public const int FoliageLayer = 16;

    static readonly Material Polished = new() { Shading = Shading.Baked, Gloss = 0.7f };
    static readonly Material TwoSided = new() { Shading = Shading.Baked, IsDoubleSided = true };
    static readonly Material Luminous = new() { Shading = Shading.Unlit };
    static readonly Material Clear = new() { Shading = Shading.Unlit, Blending = Blending.Alpha, IsDoubleSided = true };

    public static Finish Plaster { get; } = Color.Hex(0xFBF7F0);

    public static Finish Stone { get; } = Color.Hex(0xE6DCCB);

    public static Finish Oak { get; } = Color.Hex(0xD9A86C);

    public static Finish Walnut { get; } = Color.Hex(0x8F5F3E);

    public static Finish Navy { get; } = Color.Hex(0x222B5E);

    public static Finish Ink { get; } = Plain(Color.Hex(0x1B2036));

    public static Finish Brass { get; } = Plain(Color.Hex(0xE0B866));

    public static Finish Teal { get; } = Color.Hex(0x2F8F9D);

    public static Finish Coral { get; } = Color.Hex(0xE58468);

    public static Finish Mustard { get; } = Color.Hex(0xEBB84F);

    public static Finish Moss { get; } = Plain(Color.Hex(0x4E7F42));

    public static Finish Bark { get; } = Plain(Color.Hex(0x80634B));

    public static Finish Water { get; } = new(Color.Hex(0x4CC3DC), Polished);

    public static Finish Glass { get; } = new(Color.Hex(0xBFE9F2, 0.26f), Clear);

    public static Finish Cyan { get; } = Glow(Color.Hex(0xA6F6FF));

    public static Finish Lamplight { get; } = Glow(Color.Hex(0xFFF1CF));

    /// <summary>The light that a lamp casts.</summary>
    public static Color Warmth { get; } = new(0.55f, 0.42f, 0.24f);

    public static Finish Glow(Color color) => new(color, Luminous) { BlocksLight = false };

    public static Finish Leaf(Color color) => Plain(new Finish(color, TwoSided));

    /// <summary>Lit at its corners only: for what is thin, dark or far away.</summary>
    public static Finish Plain(Finish finish) => finish with { Grain = float.PositiveInfinity };

    public static Finish Detail(Finish finish) => Plain(finish) with { Layer = DetailLayer };

    /// <summary>Late-morning sun, with a soft light strong enough to keep white walls white in the shade.</summary>
    public static Atmosphere Daylight() => new()
    {
        ToSun = Vector3.Normalize(new Vector3(0.42f, 0.74f, -0.52f)),
        Sunlight = new Color(0.35f, 0.30f, 0.19f),
        LightFromAbove = new Color(0.81f, 0.82f, 0.88f),
        LightFromBelow = new Color(0.93f, 0.88f, 0.82f),
        Zenith = Color.Hex(0x3F8FE8),
        Horizon = Color.Hex(0xC4E2FA),
        Haze = Color.Hex(0xE8EFF7),
        HazeStart = 22,
        HazeEnd = 280,
    };
}
