/*
 * Checks the solids of MeshBuilder by their volume and its tubes by the spacing of their rings.
 * Each solid is a named entry in a table, and one theory builds every entry inside a turned and
 * mirrored frame, then sums signed tetrahedra over the mesh.
 */
using Corvane.Engine.Modelling;

namespace Corvane.Tests.Engine.Modelling;

public sealed class MeshBuilderTests
{
    static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// The volumes are worked out by hand. The ring sector is a quarter of pi * (4 - 1) * 1 =
    /// 2.356. The bevelled prism is 2 for its straight half plus 0.5 / 3 * (4 + 1 + 2) = 1.167 for
    /// the half that narrows.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> Solids = new()
    {
        ["box"] = (model => model.Block(0, 0, 0, 1, 2, 3), 6),
        ["bevelled box"] = (model => model.Block(0, 0, 0, 2, 2, 2, 0.5f), 5.667f),
        ["cylinder"] = (model => model.Cylinder(Vector3.Zero, 1, 2, 96), 6.283f),
        ["ellipsoid"] = (model => model.Sphere(Vector3.Zero, new Vector3(1, 2, 3), 96), 25.13f),
        ["ring sector"] = (model => model.Ring(1, 2, 1, 2, 48, 30, 120), 2.356f),
        ["ring sector, backwards"] = (model => model.Ring(1, 2, 1, 2, 48, 120, 30), 2.356f),
        ["concave prism"] = (model => model.Extrude(Ell, 0, 2), 6),
        ["concave prism, clockwise"] = (model => model.Extrude([.. Ell.Reverse()], 0, 2), 6),
        ["bevelled prism"] = (model => model.Extrude(Outline.Rectangle(2, 2), 0, 1, 0.5f), 3.167f),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // The signed volume comes out right, away from the origin, only if the surface is closed and all of it faces out.
    [Theory]
    [MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutwardEvenInAMirroredFrame(string name)
    {
        var model = new MeshBuilder();
        using (model.At(new Vector3(3, 4, 5), yaw: 40, pitch: 20))
        using (model.Within(Matrix4x4.CreateScale(-1, 1, 1)))
        {
            Solids[name].Build(model);
        }

        var mesh = model.ToMesh();
        var volume = mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3)
            .Sum(corner => Vector3.Dot(corner[0], Vector3.Cross(corner[1], corner[2])) / 6);

        // Round solids are made of flat faces and fall slightly short of the true volume, hence
        // the half per cent.
        Assert.Equal(Solids[name].Volume, volume, Solids[name].Volume * 0.005f);
        // Disposing both scopes must restore the frame that was there before them.
        Assert.Equal(Matrix4x4.Identity, model.Frame);
    }

    [Fact]
    public void ATubeKeepsItsGirthRoundABendFromUprightToLevel()
    {
        // Sixteen steps over 180 degrees at radius 2 put the rings about 0.39 apart; a tenth to
        // either side of the bend makes that 0.37 to 0.41.
        Vector3[] path = [.. Outline.Arc(Vector2.Zero, 2, -90, 90, 16).Select(point => new Vector3(point, 0))];

        var mesh = new MeshBuilder().Tube(path, 0.1f).ToMesh();

        // A twist between two rings would stretch the edges that join them.
        Assert.All(mesh.Vertices.Zip(mesh.Vertices[7..]), pair =>
            Assert.InRange(Vector3.Distance(pair.First.Position, pair.Second.Position), 0.36f, 0.42f));
    }
}
