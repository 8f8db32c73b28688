namespace Corvane.Engine.Animation;

/// <summary>
/// Shows a model on a rig. Blend shapes describe a person and seldom change, so they are applied to the vertices when
/// they are set, and cost nothing in a frame.
/// </summary>
public sealed class SkinnedRenderer : MeshRenderer
{
    // A stroller who leaves the hall hands their shaped vertices to the next one, who often has the same parts.
    const int SpareArrays = 64;

    static readonly List<Vertex[]> Spares = [];

    readonly Rig rig;
    float[] weights = [];
    DetailLevel[] levels = [];

    public SkinnedRenderer(Model model, Material material, Rig rig) : base(new Mesh([], []), material)
    {
        this.rig = rig;
        Bones = rig.Bones;
        CastsShadows = true;
        Show(model, new float[model.ShapeNames.Length]);
    }

    public Model Model { get; private set; } = null!;

    /// <summary>The weight is held within 0 to 100.</summary>
    public void SetShapeWeight(int shape, float weight)
    {
        weight = Math.Clamp(weight, 0, 100);
        if (weights[shape] != weight)
        {
            weights[shape] = weight;
            Show(Model, weights);
        }
    }

    public void Show(Model model, float[] shapeWeights)
    {
        (Model, weights) = (model, shapeWeights);
        if (levels.Length != model.Levels.Length)
        {
            levels = Array.ConvertAll(model.Levels, level => new DetailLevel(new Mesh([], []), level.BelowScreenShare));
            (Mesh, DetailLevels) = (levels[0].Mesh, levels[1..]);
        }

        for (var i = 0; i < levels.Length; i++)
        {
            var (mesh, level) = (levels[i].Mesh, model.Levels[i]);
            var spare = mesh.Vertices.Length == level.Skin.Length ? mesh.Vertices : TakeSpare(level.Skin.Length);
            mesh.Replace(level.Shaped(weights, spare), level.Indices, level.Skin);
            mesh.Bounds = rig.Reach;
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        lock (Spares)
        {
            foreach (var level in levels)
            {
                if (Spares.Count < SpareArrays && level.Mesh.Vertices.Length > 0)
                {
                    Spares.Add(level.Mesh.Vertices);
                }
            }
        }
    }

    static Vertex[]? TakeSpare(int length)
    {
        lock (Spares)
        {
            var found = Spares.FindIndex(spare => spare.Length == length);
            if (found < 0)
            {
                return null;
            }

            var spare = Spares[found];
            (Spares[found], Spares[^1]) = (Spares[^1], Spares[found]);
            Spares.RemoveAt(Spares.Count - 1);
            return spare;
        }
    }
}
