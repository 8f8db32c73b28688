namespace Corvane.Engine.UI;

/// <summary>A rastered shape. The offset leads from its origin to its bottom left corner; both are in pixels.</summary>
readonly record struct AtlasEntry(Texture Page, Rect Uv, Vector2 Offset, Vector2 Size);
