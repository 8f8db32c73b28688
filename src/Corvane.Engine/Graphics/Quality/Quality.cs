namespace Corvane.Engine;

/// <summary>How much the renderer is asked to do. A software rasteriser caps the costly settings by itself.</summary>
public static class Quality
{
    public const int PresetCount = 3;

    static Quality()
    {
        SelectPreset(1);
        Runtime.Stopped += () => SelectPreset(1);
    }

    /// <summary>The preset selected last: 0 low, 1 medium, 2 high.</summary>
    public static int Level { get; private set; }

    /// <summary>Refreshes of the display to wait for with each frame; 0 waits for none.</summary>
    public static int VerticalSync { get; set; }

    public static Anisotropy Anisotropy { get; set; }

    /// <summary>Samples in a pixel: 0 (off), 2, 4 or 8.</summary>
    public static int AntiAliasing { get; set; }

    public static ShadowStyle Shadows { get; set; }

    /// <summary>How far from the camera shadows reach.</summary>
    public static float ShadowDistance { get; set; }

    /// <summary>1 to 4 shadow maps, of which the nearer are the sharper.</summary>
    public static int ShadowCascades { get; set; }

    public static ShadowFit ShadowFit { get; set; }

    public static ShadowResolution ShadowResolution { get; set; }

    /// <summary>1, 2 or 4; more counts as 4.</summary>
    public static int BonesPerVertex { get; set; }

    /// <summary>Scales an object's size on screen when its level of detail is chosen.</summary>
    public static float DetailBias { get; set; }

    /// <summary>Sets every setting to the preset's. An index out of range selects the nearest preset.</summary>
    public static void SelectPreset(int level)
    {
        Level = Math.Clamp(level, 0, PresetCount - 1);
        (Anisotropy, AntiAliasing, BonesPerVertex, DetailBias) = Level switch
        {
            0 => (Anisotropy.Off, 2, 1, 0.75f),
            1 => (Anisotropy.On, 4, 2, 1),
            _ => (Anisotropy.Forced, 8, 4, 1.5f),
        };
        (Shadows, ShadowDistance, ShadowCascades, ShadowResolution) = Level switch
        {
            0 => (ShadowStyle.Off, 30, 1, ShadowResolution.Low),
            1 => (ShadowStyle.Hard, 70, 2, ShadowResolution.Medium),
            _ => (ShadowStyle.Soft, 200, 4, ShadowResolution.VeryHigh),
        };
        ShadowFit = ShadowFit.Stable;
        VerticalSync = 0;
    }
}
