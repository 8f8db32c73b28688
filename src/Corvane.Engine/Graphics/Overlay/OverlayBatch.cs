namespace Corvane.Engine;

/// <summary>A run of indices that share a texture (null for plain colour) and a clipping rectangle in pixels.</summary>
public readonly record struct OverlayBatch(
    Texture? Texture, Vector2 ClipMin, Vector2 ClipMax, int FirstIndex, int IndexCount);
