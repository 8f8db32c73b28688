using Corvane.Desktop.Rendering;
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
    public void InACrowdOnlyTheLargestFewFiguresOnTheScreenTakeTheirFinestLevels()
    {
        // Each figure's finest level has eight red triangles, its middle one four, its third two green ones; all are
        // near enough for the finest. They stand in a row going away to the right; the farthest come first.
        MeshRenderer Figure(int i)
        {
            var figure = Show(Unlit(Color.White), z: 4 + i, Triangles(8, Red));
            figure.Transform.LocalPosition += new Vector3((0.8f * i) - 2, 0, 0);
            figure.Bones = [Matrix4x4.Identity];
            figure.DetailLevels =
                [new(Triangles(4, Red), BelowScreenShare: 0.01f), new(Triangles(2, Green), BelowScreenShare: 0.005f)];
            return figure;
        }

        var crowd = Enumerable.Range(0, DrawList.FinestFigures + 2).Reverse().Select(Figure).ToList();
        Assert.Equal((DrawList.FinestFigures * 8) + (2 * 2), Screenshots.Host.DrawOffscreen().Triangles);
        Shows(Red, x: 25);
        Shows(Green, x: 62);

        // With two fewer, every one takes its finest.
        crowd[..2].ForEach(figure => figure.Owner.Destroy());
        Assert.Equal(DrawList.FinestFigures * 8, Screenshots.Host.DrawOffscreen().Triangles);

        static Mesh Triangles(int count, Color color)
        {
            var square = Square(1, color);
            var skin = Enumerable.Repeat(new SkinWeights(0, 0, 0, 0, 255, 0, 0, 0), 4).ToArray();
            int[] indices = [.. Enumerable.Repeat(square.Indices, count / 2).SelectMany(triangle => triangle)];
            return new Mesh(square.Vertices, indices, skin);
        }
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
    [Fact]
    public void FiguresOfOneLookAreDrawnWithOneCallEachWhereItsBonesItsPlaceAndItsMeshHaveIt()
    {
        // Each figure is a square carried by the second of two bones; like a crowd's, their materials are alike but
        // their own.
        var figures = new List<(Rig Rig, SkinnedRenderer Renderer)>();
        void Add(float x, float y, Material? look = null, Color? color = null)
        {
            var rig = new Rig(new Skeleton([0, 0], [default, default]), Bounds.Around(default, new Vector3(8, 8, 4)));
            rig.Bones[1] = Matrix4x4.Identity;
            var figure = Scene.Add(new SceneObject("Figure").At(new Vector3(x, y, 1))).With(rig);
            figures.Add((rig, figure.Add(new SkinnedRenderer(Carried(color ?? Red), look ?? Unlit(Color.White), rig))));
        }

        DrawAsOneInThreeCorners((x, y) => Add(x, y), Red);

        // The second one's bone carries it down, the third one's place moves it, and the first takes a new mesh.
        figures[1].Rig.Bones[1] = Matrix4x4.CreateTranslation(0, -1.2f, 0);
        figures[2].Renderer.Transform.LocalPosition = new Vector3(0, 0, 1);
        figures[0].Renderer.Show(Carried(Green), []);
        Assert.Equal(1, Screenshots.Host.DrawOffscreen().DrawCalls);
        Shows(Green, 20, 80);
        Shows(Red, 80, 20);
        Shows(Red, 50, 50);
        Shows(Color.Black, 80, 80);
        Shows(Color.Black, 20, 20);

        // One of another colour is drawn by itself.
        Add(0.6f, 0.6f, Unlit(Blue), Color.White);
        Assert.Equal(2, Screenshots.Host.DrawOffscreen().DrawCalls);
        Shows(Blue, 80, 80);
        Shows(Red, 80, 20);

        // A mesh larger than the room that the figures' meshes share moves those drawn before it: in one material,
        // the nearer ones.
        var white = Unlit(Color.White);
        figures.Take(3).ToList().ForEach(figure => figure.Renderer.Material = white);
        figures[0].Renderer.Transform.LocalPosition = new Vector3(-0.6f, 0.6f, 1.5f);
        figures[0].Renderer.Show(Carried(Green, copies: 20_000), []);
        var moved = Screenshots.Take();
        Assert.Equal(2, Screenshots.Host.DrawOffscreen().DrawCalls);
        var seen = new[] { (30, 70), (50, 50), (80, 20) }.Select(at => moved.At(at.Item1, at.Item2).Unpack());
        Assert.Equal([Green, Red, Red], seen);
    }

    // Copies of its square's corners after the first are left unused, as a finer level's would be.
    static Model Carried(Color color, int copies = 1)
    {
        var corners = Square(0.3f, color).Vertices;
        var vertices = Enumerable.Repeat(corners, copies).SelectMany(corner => corner).ToArray();
        var skin = Enumerable.Repeat(new SkinWeights(1, 0, 0, 0, 255, 0, 0, 0), vertices.Length).ToArray();
        return new Model([], [new ShapedMesh([(vertices, [])], [0, 1, 2, 0, 2, 3], skin, 1)]);
    }
}
