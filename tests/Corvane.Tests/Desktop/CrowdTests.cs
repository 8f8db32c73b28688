using Corvane.Engine.Animation;
using Corvane.Tests.Support;

namespace Corvane.Tests.Desktop;

public sealed class CrowdTests : RendererTest
{
    [Fact]
    public void SeenFromBehindAThingTakesItsCoarserMeshSoonerIfItAsks()
    {
        // The camera is on the square's own -z side: behind it, as behind a seated figure.
        var square = Show(Unlit(Color.White), z: 4, Square(1, Red));
        square.DetailLevels = [new DetailLevel(Square(1, Green), BelowScreenShare: 0.1f)];
        Shows(Red);
        square.ShareFromBehind = 0.5f;
        Shows(Green);

        square.Material.IsDoubleSided = true;
        square.Transform.LocalEuler = new Vector3(0, 180, 0);
        Shows(Red);
    }

    [Fact]
    public void StraightFromBehindAThingWithAPlainBackIsDrawnInThatColour()
    {
        // The left half is a face, the right half plain skin; the camera looks at the square's own back.
        var picture = new Texture(2, 1, PixelFormat.Rgb24, [255, 0, 0, 0, 255, 0]);
        var look = new Material { Shading = Shading.Unlit, BaseMap = picture, BaseColor = new(1, 1, 0.5f) };
        var square = Show(look, mesh: Square(2));
        Shows(new Color(1, 0, 0), x: 25);
        square.PlainFromBehind = new Vector2(0.75f, 0.5f);
        Shows(Green, x: 25);
        Shows(Green, x: 75);

        // Seen from the side, or from the front, the face shows again.
        square.Material.IsDoubleSided = true;
        square.Transform.LocalEuler = new Vector3(0, 60, 0);
        Shows(new Color(1, 0, 0), x: 40);
        square.Transform.LocalEuler = new Vector3(0, 180, 0);
        Shows(new Color(0, 1, 0), x: 25);
        Shows(new Color(1, 0, 0), x: 75);
    }

    [Fact]
    public void AFigureIsDrawnWhereItsBonesHaveItAndNotWhereverItsReachAllows()
    {
        // The reach fills the view, but the square rests beside it, carried by the second of two bones.
        var rig = new Rig(new Skeleton([0, 0], [default, default]), Bounds.Around(default, new Vector3(8, 8, 4)));
        var atRest = Array.ConvertAll(Square(0.5f, Red).Vertices, vertex => vertex with
        {
            Position = vertex.Position + new Vector3(3, 0, 0),
        });
        var skin = Enumerable.Repeat(new SkinWeights(1, 0, 0, 0, 255, 0, 0, 0), 4).ToArray();
        var level = new ShapedMesh([(atRest, [])], [0, 1, 2, 0, 2, 3], skin, BelowScreenShare: 1);
        var figure = Scene.Add(new SceneObject("Figure").At(new Vector3(0, 0, 1))).With(rig);
        figure.Add(new SkinnedRenderer(new Model([], [level]), Unlit(Color.White), rig));
        Assert.Equal(0, Screenshots.Host.DrawOffscreen().DrawCalls);

        // The bone carries the box with it: into the view, further away, and behind the camera.
        rig.Bones[1] = Matrix4x4.CreateTranslation(-3, 0, 0);
        Shows(Red);
        rig.Bones[1] = Matrix4x4.CreateTranslation(-3, 0, 1);
        Shows(Red);
        rig.Bones[1] = Matrix4x4.CreateTranslation(0, 0, -1.5f);
        Assert.Equal(0, Screenshots.Host.DrawOffscreen().DrawCalls);
    }

    [Fact]
    public void HairThatSharesItsFiguresBoundsIsDrawnOnlyWhereItsLevelsReach()
    {
        var beside = Square(0.5f, Red);
        foreach (ref var vertex in beside.Vertices.AsSpan())
        {
            vertex.Position += new Vector3(3, 0, 0);
        }

        beside.NoteChange();
        beside.Bounds = Bounds.Around(default, new Vector3(8));
        var hair = Show(Unlit(Color.White), mesh: beside);
        Assert.Equal(0, Screenshots.Host.DrawOffscreen().DrawCalls);

        // A coarser level may reach a little further than the finest.
        hair.DetailLevels = [new DetailLevel(Square(0.5f, Green), BelowScreenShare: 100)];
        Shows(Green);
    }
}
