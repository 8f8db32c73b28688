using Corvane.Engine.Animation;

namespace Corvane.Scenes.Figures;

/// <summary>What every kind of figure is built on: a rig, its animator, a contact shadow and a name label.</summary>
sealed class FigureFrame
{
    const int ShadowSides = 12;

    // Shadows lie under everything else that is blended, and cost less when they are drawn one after another.
    static readonly Material ShadowInk = new() { Shading = Shading.Unlit, Blending = Blending.Alpha, DrawOrder = -1 };
    static readonly Mesh ShadowDisc = Disc();

    public FigureFrame(string name)
    {
        Rig = new Rig(Anatomy.Skeleton, Anatomy.Reach);

        // A crowd that breathed in step would look like a machine.
        Animator = new Animator(FigureStates.All) { Rig = Rig, NormalizedTime = Random.Shared.NextSingle() };
        Shadow = new SceneObject("Shadow").With(new MeshRenderer(ShadowDisc, ShadowInk));
        var body = new SceneObject("Body").With(Rig, new Pacer(Animator));
        Root = new SceneObject(name).With(Animator).With(body, Shadow, NameTag.Build(Animator));
    }

    public SceneObject Root { get; }

    public SceneObject Shadow { get; }

    public Rig Rig { get; }

    public Animator Animator { get; }

    public static Material Surface(Texture? picture) => new() { BaseMap = picture };

    static Mesh Disc()
    {
        List<Vertex> vertices = [At(0, 0, 0.36f)];
        List<int> indices = [];
        for (var i = 0; i < ShadowSides; i++)
        {
            var (inner, next) = (1 + (2 * i), 1 + (2 * ((i + 1) % ShadowSides)));
            vertices.AddRange(At(i, 0.22f, 0.24f), At(i, 0.44f, 0));
            indices.AddRange(0, inner, next, inner, inner + 1, next + 1, inner, next + 1, next);
        }

        return new Mesh([.. vertices], [.. indices]);

        static Vertex At(int corner, float radius, float darkness)
        {
            var (sin, cos) = float.SinCosPi(2f * corner / ShadowSides);
            var place = new Vector3(sin * radius, 0.004f, (cos * radius * 0.85f) + 0.03f);
            return new Vertex(place, Vector3.UnitY, default, Color.Bytes(20, 22, 44, darkness));
        }
    }
}
