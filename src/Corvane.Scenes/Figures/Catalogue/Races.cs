using Corvane.Client.Avatar;
using Corvane.Engine.Animation;

namespace Corvane.Scenes.Figures;

/// <summary>The races of the modular build, and the recipes that they wear.</summary>
static class Races
{
    static readonly Dictionary<Piece, Recipe> Recipes = [];

    /// <summary>By hair style.</summary>
    public static Recipe[] Heads { get; } =
        [.. Enumerable.Range(0, HairStyles.Offered).Select(style => RecipeOf(Head(style)))];

    public static Race Man { get; } = Dressable("NewType_Man", Physique.Man, outfit: 2, hair: 0);

    public static Race Woman { get; } = Dressable("NewType_Woman", Physique.Woman, outfit: 5, hair: 3);

    public static Race[] All { get; } =
    [
        Man,
        Woman,
        .. "ABCDE".Select((letter, i) => Of($"RaceDataManVorra_{letter}", Look.ReadyMade(Physique.Man, i))),
        .. "ABCDEF".Select((letter, i) => Of($"RaceDataWomanVorra_{letter}", Look.ReadyMade(Physique.Woman, i))),
    ];

    public static Piece Head(int style, int? color = null, Action<Sculpt>? extra = null) => new(Piece.Head, s =>
    {
        BareParts.Add(s);
        HairStyles.Add(s, style, color);
        extra?.Invoke(s);
    });

    /// <summary>One recipe for each piece, so that its meshes are made once.</summary>
    public static Recipe RecipeOf(Piece piece)
    {
        lock (Recipes)
        {
            return Recipes.TryGetValue(piece, out var recipe) ? recipe : Recipes[piece] = new Recipe(piece.Slot, Fit);
        }

        Model Fit(Race race) =>
            Sculpt.Make(race.Name.Contains("Woman") ? Physique.Woman : Physique.Man, BlendShape.Modular, piece.Make);
    }

    /// <summary>A race that is one whole person. A woman's must have "Woman" in its name.</summary>
    public static Race Of(string name, Look look) =>
        Of(name, look, [RecipeOf(Head(look.Hair, look.HairColor)), .. look.Pieces.Select(RecipeOf)]);

    // Its defaults fill only the slots that every outfit fills, so that none of them shows through.
    static Race Dressable(string name, Physique body, int outfit, int hair) => Of(
        name,
        Look.Plain(body, outfit),
        [Heads[hair], .. Outfit.All[outfit].Pieces().Where(piece => piece.Slot != Piece.Socks).Select(RecipeOf)]);

    static Race Of(string name, Look look, Recipe[] defaults)
    {
        var weight = look.Body.IsWoman ? new ShapeRange(0.1f, 0.4f) : new ShapeRange(0.5f, 0.8f);
        var shapes = BlendShape.Modular.ToDictionary(shape => shape.Name, _ => weight);
        shapes["height"] = new ShapeRange(0.5f, 0.75f);
        return new Race(name)
        {
            Defaults = defaults,
            Shapes = shapes,
            Stature = look.Body.IsWoman ? (0.91f, 1.04f) : (0.93f, 1.07f),
            Surface = colors => FigureFrame.Surface(FacePicture.Of(
                look.Body, colors.GetValueOrDefault("skin", Character.SkinTints[look.Skin]), look.Expression)),
        };
    }
}
