/*
 * Checks that meshes laid on one MeshSheet share draw calls yet keep their own ranges and places,
 * and that Join merges index ranges that touch. The first test adds each mesh to the sheet before
 * drawing, then changes one mesh and moves another.
 */
using Corvane.Desktop.Rendering;
using Corvane.Tests.Support;

namespace Corvane.Tests.Desktop;

public sealed class SheetTests : RendererTest
{
    [Fact]
    public void ChunksOnASheetAreDrawnTogetherEachInItsOwnRangeAndPlace()
    {
        // A building's chunks: their vertices stand in the world, and neighbours in one material are drawn as one.
        var (sheet, red, blue) = (new MeshSheet(), Unlit(Red), Unlit(Blue));
        Vector2[] places = [new(-0.5f, 0.5f), new(0.5f, 0.5f), new(-0.5f, -0.5f), new(0.5f, -0.5f)];
        var chunks = places.Select((place, i) =>
        {
            var mesh = Squares(place);
            sheet.Add(mesh);
            return Show(i == 2 ? blue : red, mesh: mesh);
        }).ToList();
        // Three red chunks make one call and the blue one another, though blue was added between
        // the reds.
        Assert.Equal(2, Screenshots.Host.DrawOffscreen().DrawCalls);
        Shows(Red, 25, 75);
        Shows(Red, 75, 75);
        Shows(Blue, 25, 25);
        Shows(Red, 75, 25);
        Shows(Color.Black, 50, 50);

        // A chunk that grows lays the sheet out again, which moves those after it.
        var grown = Squares(new Vector2(0.5f, 0.5f), Vector2.Zero);
        // The second square lands in the middle of the view, which was black until now.
        chunks[1].Mesh.Replace(grown.Vertices, grown.Indices);
        Shows(Red, 50, 50);
        Shows(Red, 75, 75);
        Shows(Blue, 25, 25);
        Shows(Red, 75, 25);

        // One that stands elsewhere is drawn in its own place.
        chunks[3].Transform.LocalPosition += new Vector3(-0.5f, 0, 0);
        Shows(Red, 50, 25);
        Shows(Color.Black, 75, 25);
    }

    /// <summary>
    /// Six indices take 24 bytes, so in the first row 0, 24 and 48 join to 18 indices, while 96
    /// stays apart because 72 is missing. The joined range comes first there because its part at 48
    /// was nearest.
    /// </summary>
    [Theory]
    [InlineData(new[] { 48, 0, 24, 96 }, new[] { 0, 96 }, new[] { 18, 6 })]
    [InlineData(new[] { 96, 0, 24, 48 }, new[] { 96, 0 }, new[] { 6, 18 })]
    [InlineData(new[] { 72, 0, 48, 24 }, new[] { 0 }, new[] { 24 })]
    [InlineData(new[] { 0, 48 }, new[] { 0, 48 }, new[] { 6, 6 })]
    public void RangesThatFollowOneAnotherAreDrawnAsOneInTheOrderOfTheirNearestPart(
        int[] starts, int[] joinedStarts, int[] joinedCounts)
    {
        // Six indices each, nearest first; a start is in bytes.
        var counts = starts.Select(_ => 6u).ToArray();
        var offsets = starts.Select(start => (nint)start).ToArray();
        // Join rewrites both arrays in place and returns how many leading entries now count.
        var joined = new MeshStore(null!).Join(counts, offsets);
        Assert.Equal(joinedStarts, offsets[..joined].Select(start => (int)start));
        Assert.Equal(joinedCounts, counts[..joined].Select(count => (int)count));
    }

    static Mesh Squares(params Vector2[] centres)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach (var centre in centres)
        {
            var square = Square(0.4f);
            // Indices go in before vertices: vertices.Count must still be the number of earlier
            // corners, 4 for the second square.
            indices.AddRange(square.Indices.Select(index => index + vertices.Count));
            vertices.AddRange(square.Vertices.Select(vertex => vertex with
            {
                Position = vertex.Position + new Vector3(centre, 0),
            }));
        }

        return new Mesh([.. vertices], [.. indices]);
    }
}
