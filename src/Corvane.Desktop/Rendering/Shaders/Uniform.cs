namespace Corvane.Desktop.Rendering;

/// <summary>The shaders' inputs, by their names there with a capital first letter.</summary>
enum Uniform
{
    Model, ViewProjection, Eye, Bones, BoneStride, Layers, ScreenToRay, PixelSize,
    BaseColor, UvTransform, Gloss, Emission, OpaqueAlpha, BaseMap, EmissionMap,
    ToSun, Sunlight, LightAbove, LightBelow, Zenith, Horizon, Clouds, HazeColor, HazeRamp,
    SunView, ShadowMap, Cascades, CascadeEnds, ShadowReach, Grading,
}
