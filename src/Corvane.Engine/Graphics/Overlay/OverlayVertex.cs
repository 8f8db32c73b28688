namespace Corvane.Engine;

/// <summary>The position is in screen pixels, y up. The colour is not premultiplied.</summary>
public readonly record struct OverlayVertex(Vector2 Position, Vector2 Uv, PackedColor Color);
