namespace Corvane.Desktop.Rendering;

/// <summary>What the renderer makes of <see cref="Quality"/> on the driver that it has.</summary>
readonly record struct RenderSettings
{
    // Multisampling doubles a software rasteriser's work: this allows it at 1280 x 720 from six cores up.
    const int MultisampledPixelsPerCore = 160_000;

    // A software rasteriser sets up each triangle on the thread that draws it, and starts its own threads only on a
    // flush: handing them what there is every so often lets them fill pixels while this thread sets up the rest. A
    // full meeting room's frame and the hall's took a tenth less so, for some 0.2 ms more of this thread's time.
    const int TrianglesPerHandOver = 32_000;

    public int Samples { get; init; }

    /// <summary>After how many triangles of a pass the driver is handed what was drawn so far; 0 for never.</summary>
    public int HandOverEvery { get; init; }

    /// <summary>A filter over the finished picture stands in for multisampling.</summary>
    public bool SmoothsEdges { get; init; }

    public int Anisotropy { get; init; }

    public bool BlendsMipmaps { get; init; }

    public ShadowStyle Shadows { get; init; }

    public float ShadowDistance { get; init; }

    public int ShadowCascades { get; init; }

    /// <summary>The side of the square that holds all cascades, in texels.</summary>
    public int ShadowMapSize { get; init; }

    static bool AffordsMultisampling => Quality.AntiAliasing >= 8
        || (Quality.AntiAliasing >= 4
            && Screen.Width * Screen.Height <= MultisampledPixelsPerCore * Environment.ProcessorCount);

    public static RenderSettings Asked(int maxSamples, int maxAnisotropy) => new()
    {
        Samples = Quality.AntiAliasing < 2 ? 0 : Math.Min(Quality.AntiAliasing, maxSamples),
        Anisotropy = Math.Min(maxAnisotropy, 1 << (2 * (int)Quality.Anisotropy)),
        BlendsMipmaps = true,
        Shadows = Quality.ShadowDistance > 0 ? Quality.Shadows : ShadowStyle.Off,
        ShadowDistance = Quality.ShadowDistance,
        ShadowCascades = Math.Clamp(Quality.ShadowCascades, 1, ShadowPass.MaxCascades),
        ShadowMapSize = 1024 * (1 + (int)Quality.ShadowResolution),
    };

    /// <summary>Each setting keeps an effect, on a scale that a processor can afford.</summary>
    /// <remarks>
    /// A software rasteriser pays for every sample, so half the samples asked for keep the edges smooth for less:
    /// with four a full meeting room took 1.8 frames of 30 Hz on the build machine, with two it took 1.2.
    /// </remarks>
    public RenderSettings CappedForSoftware() => this with
    {
        Samples = AffordsMultisampling ? Math.Min(Samples / 2, 4) : 0,
        SmoothsEdges = Samples > 0 && !AffordsMultisampling,
        Anisotropy = 1,
        BlendsMipmaps = Quality.Anisotropy != Engine.Anisotropy.Off,
        ShadowDistance = ShadowDistance / 4,
        ShadowCascades = (ShadowCascades + 1) / 2,
        ShadowMapSize = ShadowMapSize * 3 / 4,
        HandOverEvery = TrianglesPerHandOver,
    };
}
