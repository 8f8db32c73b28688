namespace Corvane.Engine.Modelling;

/// <summary>
/// Lights one chunk's triangles, and splits them where the light along an edge is not a straight ramp. An edge alone
/// decides whether it splits, so the triangles on both sides agree.
/// </summary>
sealed class ChunkBaker(LightProbe probe)
{
    // In steps of a light byte, of which 128 make full daylight.
    const int Tolerance = 6;
    const float LongEdge = 4;

    readonly Dictionary<(Vector3, Vector3), PackedColor> measured = [];
    readonly Dictionary<Vertex, int> known = [];
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    float grain;

    public void Add(Vertex a, Vertex b, Vertex c, Finish finish)
    {
        if (finish.Material.Shading == Shading.Baked)
        {
            (a, b, c, grain) = (Lit(a), Lit(b), Lit(c), finish.Grain);
            Split(a, b, c, Urge(a, b), Urge(b, c), Urge(c, a));
        }
        else
        {
            Keep(a, b, c);
        }
    }

    /// <summary>Adds a triangle with the light that it has.</summary>
    public void Keep(params ReadOnlySpan<Vertex> corners)
    {
        foreach (var corner in corners)
        {
            if (known.TryAdd(corner, vertices.Count))
            {
                vertices.Add(corner);
            }

            indices.Add(known[corner]);
        }
    }

    public Mesh ToMesh() => new([.. vertices], [.. indices]);

    void Split(Vertex a, Vertex b, Vertex c, float ab, float bc, float ca)
    {
        if (ab + bc + ca == 0)
        {
            Keep(a, b, c);
            return;
        }

        if (ab < bc || ab < ca)
        {
            Split(b, c, a, bc, ca, ab);
            return;
        }

        // The new edge may split in its turn only if it is shorter than the old one, or slivers would never end.
        var middle = Between(a, b);
        var across = Vector3.Distance(middle.Position, c.Position) < ab * 0.95f ? Urge(middle, c) : 0;
        Split(a, middle, c, Urge(a, middle), across, ca);
        Split(middle, b, c, Urge(middle, b), bc, across);
    }

    /// <summary>The edge's length if it must split, and otherwise 0.</summary>
    float Urge(in Vertex a, in Vertex b)
    {
        var length = Vector3.Distance(a.Position, b.Position);
        if (length <= grain)
        {
            return 0;
        }

        var middle = Between(a, b);
        var bends = Bends(a, middle, b)
            || (length > LongEdge && (Bends(a, Between(a, middle), middle) || Bends(middle, Between(middle, b), b)));
        return bends ? length : 0;
    }

    static bool Bends(in Vertex a, in Vertex middle, in Vertex b) =>
        Math.Abs(a.Light.G + b.Light.G - (2 * middle.Light.G)) > 2 * Tolerance;

    Vertex Between(in Vertex a, in Vertex b) => Lit(new Vertex(
        (a.Position + b.Position) / 2,
        a.Normal == b.Normal || a.Normal == -b.Normal ? a.Normal : Vector3.Normalize(a.Normal + b.Normal),
        (a.Uv + b.Uv) / 2,
        Color.Lerp(a.Color.Unpack(), b.Color.Unpack(), 0.5f)));

    Vertex Lit(Vertex vertex)
    {
        if (!measured.TryGetValue((vertex.Position, vertex.Normal), out var light))
        {
            measured[(vertex.Position, vertex.Normal)] = light = probe.At(vertex.Position, vertex.Normal);
        }

        return vertex with { Light = light };
    }
}
