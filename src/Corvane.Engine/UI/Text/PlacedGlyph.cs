namespace Corvane.Engine.UI;

/// <summary>A glyph on a line, x in ems from the line's start. The index is its place in the text.</summary>
readonly record struct PlacedGlyph(Glyph Glyph, int Index, int Line, float X);
