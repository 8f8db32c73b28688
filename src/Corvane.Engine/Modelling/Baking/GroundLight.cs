namespace Corvane.Engine.Modelling;

/// <summary>
/// The light on a level floor, baked into a picture. A floor shows every shadow, and in vertices that would take
/// more triangles than all that stands on it.
/// </summary>
/// <param name="min">The corner of the floor with the least x and z, at the floor's height.</param>
/// <param name="size">The floor's extent in x and z.</param>
/// <param name="pixelsPerUnit">The sharpness of the sun's shadows.</param>
public sealed class GroundLight(Vector3 min, Vector2 size, float pixelsPerUnit = 12)
{
    // The light that a white pixel stands for.
    const float Brightest = 1.3f;

    // Soft light changes slowly, so it is measured at every third pixel.
    const int Stride = 3;

    /// <summary>Shapes in this material lie on the floor, and take their light from its picture.</summary>
    public Material Material { get; } = new() { Shading = Shading.Baked };

    internal int Width { get; } = (int)(size.X * pixelsPerUnit / 12) * 12;

    internal int Height { get; } = (int)(size.Y * pixelsPerUnit / 12) * 12;

    internal (Vector3 Min, Vector2 Size) Extent => (min, size);

    /// <summary>The finish for a stone, an inlay or a rug.</summary>
    public Finish Of(Color color) => new(color, Material) { BlocksLight = false };

    internal Vertex Mapped(Vertex vertex) => vertex with
    {
        Uv = new Vector2(vertex.Position.X - min.X, vertex.Position.Z - min.Z) / size,
        Light = new Color(Brightest / 2, Brightest / 2, Brightest / 2, 0.25f),
    };

    internal byte[] Bake(LightProbe probe, ParallelOptions threads)
    {
        var (columns, rows) = (Width / Stride, Height / Stride);

        // Neighbours turn their rays apart in a pattern that the blur then averages away exactly.
        var soft = Measure(columns, rows, threads, (point, x, y) =>
            probe.Soft(point, Vector3.UnitY, ((x % 3) + (y % 3 * 3)) * 40));
        var sun = Measure(Width, Height, threads, (point, _, _) => probe.Sun(point, Vector3.UnitY, soft: false));
        var pixels = new byte[Width * Height * 4];
        Parallel.For(0, Height, threads, y =>
        {
            var v = Math.Clamp(((y + 0.5f) / Stride) - 0.5f, 0, rows - 1.001f);
            for (var x = 0; x < Width; x++)
            {
                var u = Math.Clamp(((x + 0.5f) / Stride) - 0.5f, 0, columns - 1.001f);
                var at = ((int)v * columns) + (int)u;
                var light = sun[(y * Width) + x] + Vector3.Lerp(
                    Vector3.Lerp(soft[at], soft[at + 1], u % 1),
                    Vector3.Lerp(soft[at + columns], soft[at + columns + 1], u % 1),
                    v % 1);
                PackedColor pixel = new Color(light.X, light.Y, light.Z) * (1 / Brightest);
                var i = ((y * Width) + x) * 4;
                (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = pixel;
            }
        });
        return pixels;
    }

    /// <summary>Samples the floor on a grid, and blurs the samples over three by three.</summary>
    Vector3[] Measure(int columns, int rows, ParallelOptions threads, Func<Vector3, int, int, Vector3> light)
    {
        var (samples, blurred) = (new Vector3[columns * rows], new Vector3[columns * rows]);
        Parallel.For(0, samples.Length, threads, i =>
        {
            var (y, x) = Math.DivRem(i, columns);
            samples[i] = light(min + new Vector3((x + 0.5f) / columns * size.X, 0, (y + 0.5f) / rows * size.Y), x, y);
        });
        Parallel.For(0, samples.Length, threads, i =>
        {
            var (y, x) = Math.DivRem(i, columns);
            for (var n = 0; n < 9; n++)
            {
                var row = Math.Clamp(y + (n / 3) - 1, 0, rows - 1);
                blurred[i] += samples[(row * columns) + Math.Clamp(x + (n % 3) - 1, 0, columns - 1)] / 9;
            }
        });
        return blurred;
    }
}
