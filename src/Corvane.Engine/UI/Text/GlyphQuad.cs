using System.Runtime.CompilerServices;

namespace Corvane.Engine.UI;

/// <summary>
/// A glyph's corners in its label's units: top left, top right, bottom right, bottom left. z is depth.
/// </summary>
[InlineArray(4)]
public struct GlyphQuad
{
    Vector3 corner;

    public GlyphQuad(Rect area)
    {
        this[0] = new Vector3(area.Min.X, area.Max.Y, 0);
        this[1] = new Vector3(area.Max, 0);
        this[2] = new Vector3(area.Max.X, area.Min.Y, 0);
        this[3] = new Vector3(area.Min, 0);
    }

    public void Move(Vector3 by)
    {
        foreach (ref var point in this)
        {
            point += by;
        }
    }
}
