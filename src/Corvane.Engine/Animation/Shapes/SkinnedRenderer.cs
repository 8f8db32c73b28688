namespace Corvane.Engine.Animation;

/// <summary>
/// Shows a model on a rig. Blend shapes describe a person and seldom change, so they are applied to the vertices when
/// they are set, and cost nothing in a frame.
/// </summary>
public sealed class SkinnedRenderer : MeshRenderer
{
    readonly Rig rig;
    float[] weights = [];

    public SkinnedRenderer(Model model, Material material, Rig rig) : base(model.Levels[0].Mesh, material)
    {
        this.rig = rig;
        Bones = rig.Bones;
        CastsShadows = true;
        Show(model, new float[model.ShapeNames.Length]);
    }

    public Model Model { get; private set; } = null!;

    public IReadOnlyList<float> ShapeWeights => weights;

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
        var isPlain = !weights.AsSpan().ContainsAnyExcept(0);
        var levels = Array.ConvertAll(
            model.Levels,
            level => new DetailLevel(isPlain ? level.Mesh : level.Shaped(weights), level.BelowScreenShare));
        foreach (var level in levels)
        {
            level.Mesh.Bounds = rig.Reach;
        }

        (Mesh, DetailLevels) = (levels[0].Mesh, levels[1..]);
    }
}
