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

    /// <summary>Shows a model whose levels were shaped elsewhere, by <see cref="Shape"/>.</summary>
    public SkinnedRenderer(Model model, Material material, Rig rig, Vertex[][] shaped, float[] shapeWeights)
        : base(new Mesh([], []), material)
    {
        this.rig = rig;
        Bones = rig.Bones;
        CastsShadows = true;
        Show(model, shaped, shapeWeights);
    }

    public Model Model { get; private set; } = null!;

    /// <summary>The weight of each of the model's shapes, from 0 to 100.</summary>
    public ReadOnlySpan<float> Weights => weights;

    /// <summary>
    /// Applies the weights to every level of a model, into new vertices or spare ones. Any thread may call this.
    /// </summary>
    public static Vertex[][] Shape(Model model, float[] shapeWeights)
    {
        var shaped = new Vertex[model.Levels.Length][];
        for (var i = 0; i < shaped.Length; i++)
        {
            var level = model.Levels[i];
            shaped[i] = level.Shaped(shapeWeights, TakeSpare(level.Skin.Length));
        }

        return shaped;
    }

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
        Fit(model, shapeWeights);
        for (var i = 0; i < levels.Length; i++)
        {
            var (mesh, level) = (levels[i].Mesh, model.Levels[i]);
            var reused = mesh.Vertices.Length == level.Skin.Length;
            var shaped = level.Shaped(weights, reused ? mesh.Vertices : TakeSpare(level.Skin.Length));
            if (!reused)
            {
                GiveBack(mesh.Vertices);
            }

            Place(mesh, level, shaped);
        }
    }

    /// <summary>Shows a model whose levels were shaped with these weights by <see cref="Shape"/>.</summary>
    public void Show(Model model, Vertex[][] shaped, float[] shapeWeights)
    {
        Fit(model, shapeWeights);
        for (var i = 0; i < levels.Length; i++)
        {
            var mesh = levels[i].Mesh;
            if (mesh.Vertices != shaped[i])
            {
                GiveBack(mesh.Vertices);
            }

            Place(mesh, model.Levels[i], shaped[i]);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        foreach (var level in levels)
        {
            GiveBack(level.Mesh.Vertices);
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

    static void GiveBack(Vertex[] vertices)
    {
        lock (Spares)
        {
            if (Spares.Count < SpareArrays && vertices.Length > 0)
            {
                Spares.Add(vertices);
            }
        }
    }

    void Fit(Model model, float[] shapeWeights)
    {
        (Model, weights) = (model, shapeWeights);
        if (levels.Length != model.Levels.Length)
        {
            levels = Array.ConvertAll(model.Levels, level => new DetailLevel(new Mesh([], []), level.BelowScreenShare));
            (Mesh, DetailLevels) = (levels[0].Mesh, levels[1..]);
        }
    }

    void Place(Mesh mesh, ShapedMesh level, Vertex[] vertices)
    {
        mesh.Replace(vertices, level.Indices, level.Skin);
        mesh.Bounds = rig.Reach;
    }
}
