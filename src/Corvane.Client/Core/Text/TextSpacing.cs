using Corvane.Engine.UI;

namespace Corvane.Client.Core;

/// <summary>Adds room between a label's characters and between its lines.</summary>
public sealed class TextSpacing : TextEffect
{
    // A character that starts no further than this to the right of its line's first begins a new line.
    const float LineStartTolerance = 10;

    public float spacing_x;
    public float spacing_y;

    public override void ModifyMesh(Span<GlyphQuad> quads)
    {
        var (line, column, lineStart) = (-1, 0, float.PositiveInfinity);
        foreach (ref var quad in quads)
        {
            var left = Math.Min(Math.Min(quad[0].X, quad[1].X), Math.Min(quad[2].X, quad[3].X));
            if (left - lineStart <= LineStartTolerance)
            {
                (line, column, lineStart) = (line + 1, 0, left);
            }

            quad.Move(new Vector3(column++ * spacing_x, -line * spacing_y, 0));
        }
    }
}
