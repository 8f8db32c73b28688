/*
 * Sums five octaves of value noise, from 6 to 96 cells across, each with 0.52 of the weight before
 * it, and writes the result to a repeating texture.
 */
namespace Corvane.Desktop.Rendering;

/// <summary>Tiling noise for the sky: the cloud's thickness in red, and a shifted copy in green to shade it.</summary>
static class CloudSheet
{
    const int Size = 256;

    public static Texture Paint()
    {
        var thickness = new float[Size * Size];
        // A fixed seed makes each call paint the same sheet.
        var random = new Random(11);
        var weight = 0.85f;
        for (var cells = 6; cells <= 96; cells *= 2)
        {
            AddOctave(thickness, cells, weight, random);
            weight *= 0.52f;
        }

        var sheet = new Texture(Size, Size) { Repeats = true, HasMipmaps = false };
        for (var i = 0; i < thickness.Length; i++)
        {
            sheet.Pixels[i * 4] = ToByte(thickness[i]);
            // Green takes the texel 3 rows down and 2 across, 770 places on, wrapping at the
            // sheet's end.
            sheet.Pixels[(i * 4) + 1] = ToByte(thickness[(i + (3 * Size) + 2) % thickness.Length]);
        }

        return sheet;
    }

    /// <summary>
    /// Noise of 0 becomes 127, and sums beyond 0.5 either way are clamped.
    /// </summary>
    static byte ToByte(float noise) => (byte)(Math.Clamp(0.5f + noise, 0, 1) * 255);

    static void AddOctave(float[] thickness, int cells, float weight, Random random)
    {
        var lattice = new float[cells * cells];
        foreach (ref var value in lattice.AsSpan())
        {
            value = (random.NextSingle() - 0.5f) * weight;
        }

        var steps = Enumerable.Range(0, Size).Select(texel => Between(texel, cells)).ToArray();
        for (var y = 0; y < Size; y++)
        {
            var (top, bottom, down) = steps[y];
            for (var x = 0; x < Size; x++)
            {
                var (left, right, across) = steps[x];
                var upper = float.Lerp(lattice[(top * cells) + left], lattice[(top * cells) + right], across);
                var lower = float.Lerp(lattice[(bottom * cells) + left], lattice[(bottom * cells) + right], across);
                thickness[(y * Size) + x] += float.Lerp(upper, lower, down);
            }
        }
    }

    static (int Before, int After, float Share) Between(int texel, int cells)
    {
        // With 6 cells, texel 255 lies at about 5.98, between points 5 and 0; this wrap lets the
        // sheet tile. The share is eased by a smoothstep, so slopes are flat at the lattice
        // points.
        var place = texel * cells / (float)Size;
        var share = place % 1;
        return ((int)place, ((int)place + 1) % cells, share * share * (3 - (2 * share)));
    }
}
