namespace Corvane.Engine;

/// <summary>The four bones that move a vertex, heaviest first. The weights add up to 255.</summary>
public readonly record struct SkinWeights(
    byte Bone0, byte Bone1, byte Bone2, byte Bone3, byte Weight0, byte Weight1, byte Weight2, byte Weight3);
