/*
 * Bakes small yards under a sun straight overhead and checks the light in the vertices, the light
 * in a ground picture and the cache file on disk. Yard builds a floor with a roof above its
 * middle, and Bake bakes a scenery and gathers the vertices of its meshes. The cache is found by
 * the scenery's name inside the test's own DataFolder.
 */
using Corvane.Engine.Modelling;
using Corvane.Tests.Support;

namespace Corvane.Tests.Engine.Modelling;

public sealed class SceneryTests : EngineTest
{
    static readonly Atmosphere Noon = new() { ToSun = Vector3.UnitY };

    /// <summary>
    /// The folder is a static setting, so it is changed before a test bakes, and Dispose calls
    /// SharedLight.Share() before the base class cleans up.
    /// </summary>
    public SceneryTests() => LightCache.SharedFolder = null;

    string CacheFile => Path.Combine(DataFolder, "light", "Yard.bake");

    public override void Dispose()
    {
        SharedLight.Share();
        base.Dispose();
    }

    [Fact]
    public void AFloorIsDarkerAndFinerOnlyWhereARoofShadesIt()
    {
        var floor = Bake(Yard()).Where(vertex => vertex.Position.Y == 0).ToList();
        // The roof reaches 2 units from the axis, so a vertex within 1.5 lies well under it and
        // one beyond 8 is far from its shadow.
        var shaded = floor.Where(vertex => Reach(vertex) < 1.5f).ToList();
        var open = floor.Where(vertex => Reach(vertex) > 8).ToList();

        Assert.NotEmpty(shaded);
        Assert.All(shaded, vertex => Assert.True(vertex.Light is { A: 0, G: < 85 }));
        Assert.All(open, vertex => Assert.Equal(new PackedColor(148, 147, 145, 98), vertex.Light));
        // The square within 4 has 64 square units and the rest beyond 8 has 768, so more vertices
        // there proves that the floor was split finer near the shadow.
        Assert.True(floor.Count(vertex => Reach(vertex) < 4) > open.Count);
    }

    [Fact]
    public void AGroundPictureHoldsTheShadowAndTheLamplightWhereTheyFall()
    {
        // From the corner at (-6, -6), 24 by 12 units at 4 pixels each make 96 by 48 pixels, the
        // same area as the floor below.
        var ground = new GroundLight(new Vector3(-6, 0, -6), new Vector2(24, 12), 4);
        var yard = new Scenery("Yard") { Ground = ground };
        yard.Block(0, 1, 0, 4, 0.2f, 4).Paint(ground.Of(Color.White)).Floor(new Vector3(6, 0, 0), 24, 12, 24);
        yard.Light(new Vector3(12, 1, 3), new Color(0, 0, 0.3f), 3);

        yard.BakeNow(Noon);

        // Four bytes a pixel, blue third: (12, 3) is row 36, column 72, so byte (36 * 96 + 72) * 4
        // + 2 = 14114.
        byte Blue(int x, int z) => ground.Material.BaseMap!.Pixels[((((z + 6) * 4 * 96) + ((x + 6) * 4)) * 4) + 2];
        Assert.True(Blue(0, 0) < Blue(12, -3) * 0.6f);
        // The lamp hangs over (12, 3); (12, -3) is open floor six units away and serves as the
        // measure for both checks.
        Assert.True(Blue(12, 3) > Blue(12, -3) + 10);
    }

    [Fact]
    public void ABakeIsReusedUntilTheModelChangesOrTheFileIsDamaged()
    {
        var first = Bake(Yard());
        // An old time stamp reveals a rewrite, which equal vertices alone would not.
        File.SetLastWriteTimeUtc(CacheFile, DateTime.UnixEpoch);
        Assert.Equal(first, Bake(Yard()));
        Assert.Equal(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(CacheFile));

        var bytes = File.ReadAllBytes(CacheFile);
        // Flipping all bits changes the byte whatever it held. The bake must notice and compute
        // the light afresh.
        bytes[100] ^= 0xFF;
        File.WriteAllBytes(CacheFile, bytes);
        Assert.Equal(first, Bake(Yard()));

        var lit = Yard();
        lit.Light(new Vector3(0, 0.5f, 0), Color.White, 5);
        Assert.NotEqual(first, Bake(lit));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenCostsOnlyTheCache()
    {
        // A plain file where the cache folder belongs makes creating that folder fail.
        File.WriteAllText(Path.Combine(DataFolder, "light"), "in the way");

        Assert.NotEmpty(Bake(Yard()));
    }

    static float Reach(Vertex vertex) => Math.Max(MathF.Abs(vertex.Position.X), MathF.Abs(vertex.Position.Z));

    static Scenery Yard()
    {
        var yard = new Scenery("Yard");
        yard.Floor(Vector3.Zero, 32, 32, 8).Block(0, 1, 0, 4, 0.2f, 4);
        return yard;
    }

    static List<Vertex> Bake(Scenery scenery)
    {
        scenery.BakeNow(Noon);
        return [.. scenery.Root.AllBelow<MeshRenderer>(includeHidden: true).SelectMany(chunk => chunk.Mesh.Vertices)];
    }
}
