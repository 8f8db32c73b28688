namespace Corvane.Desktop.Rendering;

/// <summary>What a shader variant does. Each flag is defined in its source by name: BaseMap as BASE_MAP.</summary>
[Flags]
enum Features
{
    None = 0,
    Lit = 1 << 0,
    Baked = 1 << 1,
    BaseMap = 1 << 2,
    EmissionMap = 1 << 3,
    Gloss = 1 << 4,
    Blended = 1 << 5,
    Additive = 1 << 6,
    Skinned = 1 << 7,
    TwoBones = 1 << 8,
    FourBones = 1 << 9,
    Shadowed = 1 << 10,
    SoftShadows = 1 << 11,
    Cascades = 1 << 12,
    DepthOnly = 1 << 13,
    GatherGlow = 1 << 14,
    Blur = 1 << 15,
    Bloom = 1 << 16,
    SmoothEdges = 1 << 17,
    Layered = 1 << 18,

    /// <summary>Figures drawn as one, each finding its bones and its picture's layer by its place in it.</summary>
    Crowd = 1 << 19,
}
