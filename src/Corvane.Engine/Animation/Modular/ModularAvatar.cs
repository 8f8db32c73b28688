namespace Corvane.Engine.Animation;

/// <summary>
/// A figure put together from a race, the recipes in its slots, colour channels and shape values. Changes show after
/// <see cref="Rebuild"/>, which joins all pieces into one draw, or after <see cref="RebuildSoon"/>, which does so on a
/// worker.
/// </summary>
public sealed partial class ModularAvatar(Rig rig, params Race[] races) : Component
{
    const string Height = "height";

    readonly Dictionary<string, Recipe> slots = [];
    readonly Dictionary<string, Color> colors = [];
    readonly Dictionary<string, float> shapes = [];
    SkinnedRenderer? renderer;

    public Race Race { get; private set; } = races[0];

    public IReadOnlyDictionary<string, Recipe> Slots => slots;

    public IReadOnlyDictionary<string, Color> Colors => colors;

    public IReadOnlyDictionary<string, float> Shapes => shapes;

    /// <summary>Each shape value keeps its place within its range, so a slim figure stays slim.</summary>
    public void ChangeRace(string name)
    {
        var next = Array.Find(races, race => race.Name == name)
            ?? throw new ArgumentException($"There is no race named '{name}'.", nameof(name));
        foreach (var (shape, range) in next.Shapes)
        {
            if (shapes.ContainsKey(shape) && Race.Shapes[shape] != range)
            {
                shapes[shape] = float.Lerp(range.Least, range.Most, ShareOf(Race, shapes, shape));
            }
        }

        Race = next;
    }

    public void SetSlot(Recipe recipe) => slots[recipe.Slot] = recipe;

    public void ClearSlots() => slots.Clear();

    public void SetColor(string channel, Color color) => colors[channel] = color;

    public void SetShape(string name, float value) => shapes[name] = Race.Shapes.ContainsKey(name)
        ? value
        : throw new ArgumentException($"There is no shape value named '{name}'.", nameof(name));

    public void Rebuild()
    {
        pending = null;
        var race = Race;
        Show(race, Model.Join(Array.ConvertAll(Worn(), recipe => recipe.For(race))), fitted: null);
    }

    /// <summary>Shows changed shape values without joining the pieces again.</summary>
    public void ApplyShapes()
    {
        FinishBuilding();
        if (renderer is not null)
        {
            Shape(renderer.Model);
        }
    }

    // A value that has not been set is the middle of its range.
    static float ShareOf(Race race, IReadOnlyDictionary<string, float> values, string name) =>
        values.TryGetValue(name, out var value) ? race.Shapes[name].ShareOf(value) : 0.5f;

    static float[] WeightsOf(Race race, IReadOnlyDictionary<string, float> values, string[] names)
    {
        var weights = new float[names.Length];
        for (var i = 0; i < names.Length; i++)
        {
            weights[i] = ShareOf(race, values, names[i]) * 100;
        }

        return weights;
    }

    Recipe[] Worn()
    {
        var worn = new List<Recipe>(slots.Count + Race.Defaults.Length);
        worn.AddRange(slots.Values);
        foreach (var recipe in Race.Defaults)
        {
            if (!slots.ContainsKey(recipe.Slot))
            {
                worn.Add(recipe);
            }
        }

        return [.. worn];
    }

    /// <param name="fitted">The model's levels, already shaped elsewhere with the given weights.</param>
    void Show(Race race, Model model, (Vertex[][] Levels, float[] Weights)? fitted)
    {
        var surface = race.Surface(colors);
        if (fitted is var (levels, weights))
        {
            renderer ??= rig.Owner.Add(new SkinnedRenderer(model, surface, rig, levels, weights));
            renderer.Show(model, levels, weights);
        }
        else
        {
            renderer ??= rig.Owner.Add(new SkinnedRenderer(model, surface, rig));
        }

        renderer.Material = surface;
        Shape(model);
        Unveil();
    }

    void Shape(Model model)
    {
        var weights = WeightsOf(Race, shapes, model.ShapeNames);
        if (!ReferenceEquals(model, renderer!.Model) || !weights.AsSpan().SequenceEqual(renderer.Weights))
        {
            renderer.Show(model, weights);
        }

        rig.Transform.LocalScale = new Vector3(float.Lerp(Race.Stature.Short, Race.Stature.Tall, ShareOf(Height)));
    }

    float ShareOf(string name) => ShareOf(Race, shapes, name);
}
