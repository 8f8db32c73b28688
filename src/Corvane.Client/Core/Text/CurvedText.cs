using Corvane.Engine.UI;

namespace Corvane.Client.Core;

/// <summary>Spreads a label's characters from its middle and sets them back, so that the line bends away.</summary>
public sealed class CurvedText : TextEffect
{
    /// <summary>Sideways, for each character from the middle.</summary>
    public float numPosx = 20;

    /// <summary>In depth, for each character from the middle.</summary>
    public float numPosz = 10;

    /// <summary>Extra depth for each character's outer edge, which turns it.</summary>
    public float numRosY = 10;

    /// <summary>
    /// Radians. Its sine, times <see cref="numPosz"/>, sets all but the middle character further back.
    /// </summary>
    public float sinA;

    public override void ModifyMesh(Span<GlyphQuad> quads)
    {
        for (var i = 0; i < quads.Length; i++)
        {
            var steps = i - (quads.Length / 2);
            if (steps == 0)
            {
                continue;
            }

            quads[i].Move(new Vector3(numPosx * steps, 0, numPosz * (Math.Abs(steps) + MathF.Sin(sinA))));
            var dots = new TextDotModel(ref quads[i]);
            (steps > 0 ? ref dots.lt : ref dots.lb).Z += numRosY;
            (steps > 0 ? ref dots.rt : ref dots.rb).Z += numRosY;
        }
    }
}
