namespace Corvane.Engine.UI;

/// <summary>What a widget inherits. The matrix leads from its units to pixels, and the clip is in pixels.</summary>
readonly record struct PaintState(Matrix3x2 Matrix, float Alpha, Color Ink, Rect Clip);
