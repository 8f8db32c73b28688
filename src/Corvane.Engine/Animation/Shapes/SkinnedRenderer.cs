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

    // For each bone, the box of the vertices in the rest pose that it moves, at any level; and the levels' revisions
    // that they were taken from.
    Bounds[] boneBoxes = [];
    int boxedRevisions = -1;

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

    public override bool MayShowLess => (Bones is { Length: > 0 } && Mesh.Skin is not null) || base.MayShowLess;

    /// <summary>
    /// Fits the current pose. A vertex is a weighted mean of the places where its bones would put it, so it stays
    /// within the box of its bones' boxes, posed.
    /// </summary>
    public override Bounds ShownBounds
    {
        get
        {
            if (Bones is not { Length: > 0 } bones || Mesh.Skin is null)
            {
                return base.ShownBounds;
            }

            var boxes = BoneBoxes();
            var posed = Bounds.Empty;
            for (var b = 0; b < boxes.Length && b < bones.Length; b++)
            {
                if (boxes[b].HoldsAny)
                {
                    posed = posed.Including(boxes[b].Transformed(bones[b]));
                }
            }

            return posed.HoldsAny ? posed.Transformed(Transform.LocalToWorld) : base.ShownBounds;
        }
    }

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

    /// <summary>Each bone's box, taken again whenever the vertices of a level have changed.</summary>
    Bounds[] BoneBoxes()
    {
        var revisions = 0;
        foreach (var level in levels)
        {
            revisions += level.Mesh.Revision;
        }

        if (revisions == boxedRevisions)
        {
            return boneBoxes;
        }

        boxedRevisions = revisions;
        if (boneBoxes.Length != rig.Bones.Length)
        {
            boneBoxes = new Bounds[rig.Bones.Length];
        }

        Array.Fill(boneBoxes, Bounds.Empty);
        foreach (var level in levels)
        {
            if (level.Mesh.Skin is not { } skin)
            {
                continue;
            }

            var vertices = level.Mesh.Vertices;
            for (var v = 0; v < vertices.Length; v++)
            {
                // With one bone a vertex, the first moves it whatever its weight.
                var (place, weights) = (vertices[v].Position, skin[v]);
                Include(weights.Bone0, place);
                Include(weights.Weight1 > 0 ? weights.Bone1 : weights.Bone0, place);
                Include(weights.Weight2 > 0 ? weights.Bone2 : weights.Bone0, place);
                Include(weights.Weight3 > 0 ? weights.Bone3 : weights.Bone0, place);
            }
        }

        return boneBoxes;

        // A bone beyond the rig's, which none of its models has, counts as its last, as it does in the shadows.
        void Include(int bone, Vector3 place)
        {
            var held = Math.Min(bone, boneBoxes.Length - 1);
            boneBoxes[held] = boneBoxes[held].Including(place);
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
