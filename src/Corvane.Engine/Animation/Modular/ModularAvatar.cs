namespace Corvane.Engine.Animation;

/// <summary>
/// A figure put together from a race, the recipes in its slots, colour channels and shape values. Changes show after
/// <see cref="Rebuild"/>, which joins all pieces into one draw.
/// </summary>
public sealed class ModularAvatar(Rig rig, params Race[] races) : Component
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
                shapes[shape] = float.Lerp(range.Least, range.Most, ShareOf(shape));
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
        var worn = slots.Values.Concat(Race.Defaults.Where(recipe => !slots.ContainsKey(recipe.Slot)));
        var model = Model.Join([.. worn.Select(recipe => recipe.For(Race))]);
        var surface = Race.Surface(colors);
        renderer ??= rig.Owner.Add(new SkinnedRenderer(model, surface, rig));
        renderer.Material = surface;
        Shape(model);
    }

    /// <summary>Shows changed shape values without joining the pieces again.</summary>
    public void ApplyShapes()
    {
        if (renderer is not null)
        {
            Shape(renderer.Model);
        }
    }

    void Shape(Model model)
    {
        renderer!.Show(model, Array.ConvertAll(model.ShapeNames, name => ShareOf(name) * 100));
        rig.Transform.LocalScale = new Vector3(float.Lerp(Race.Stature.Short, Race.Stature.Tall, ShareOf(Height)));
    }

    // A value that has not been set is the middle of its range.
    float ShareOf(string name) => shapes.TryGetValue(name, out var value) ? Race.Shapes[name].ShareOf(value) : 0.5f;
}
