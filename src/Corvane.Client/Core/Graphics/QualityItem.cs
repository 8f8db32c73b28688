namespace Corvane.Client.Core;

/// <summary>The engine's settings at one quality level.</summary>
public readonly record struct QualityItem(
    int frameRate,
    Anisotropy curAnisotropicFiltering,
    int curAntiAliasing,
    int curShadowDistance,
    int curShadowCascades,
    ShadowStyle curShadows,
    ShadowFit curShadowProjection,
    ShadowResolution curShadowResolution,
    int curSkinWeights,
    bool isPostProcess);
