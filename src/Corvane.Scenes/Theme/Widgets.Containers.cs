using Corvane.Engine.UI;

namespace Corvane.Scenes.Theme;

/// <summary>Builds the theme's widgets. With <c>using static</c>, a screen's code reads like its picture.</summary>
public static partial class Widgets
{
    /// <summary>A root for widgets. Its children fill it, unless they are sized or anchored.</summary>
    public static Canvas Layer(string name, int order, params ReadOnlySpan<SceneObject> children) =>
        new Canvas { SortOrder = order }.Named(name).Holding(children);

    /// <summary>
    /// Lays its children on each other. It fills its parent, so it suits a panel that is shown and hidden.
    /// </summary>
    public static Widget Group(params ReadOnlySpan<SceneObject> children) => new Widget().Holding(children);

    public static Stack Column(params ReadOnlySpan<SceneObject> children) =>
        new Stack { Gap = Spacing.Medium }.Holding(children);

    public static Stack Row(params ReadOnlySpan<SceneObject> children) =>
        new Stack { IsRow = true, Gap = Spacing.Medium, Across = Align.Center }.Holding(children);

    public static Grid Tiles(int columns, params ReadOnlySpan<SceneObject> children) =>
        new Grid { Columns = columns, Gap = Spacing.Small }.Holding(children);

    /// <summary>
    /// A column on navy glass, as high as its content, in the middle of its parent until anchored elsewhere.
    /// </summary>
    public static Stack Card(float width, params ReadOnlySpan<SceneObject> children) =>
        Card(children).Sized(width).Padded(Spacing.Huge).Anchored(Anchor.Center);

    /// <summary>A column on navy glass that takes its place in a stack or grid.</summary>
    public static Stack Card(params ReadOnlySpan<SceneObject> children) =>
        new Stack { Gap = Spacing.Medium, Padding = Spacing.Large, Surface = Surfaces.Card, CatchesPointer = true }
            .Holding(children);

    /// <summary>A row on thin glass, for status and tools over the scene.</summary>
    public static Stack Pill(params ReadOnlySpan<SceneObject> children) =>
        Row(children).Spaced(Spacing.Small).Padded((Spacing.Medium, Spacing.Small)).Backed(Surfaces.Hud);

    /// <summary>Dims all behind it, and keeps the pointer from it.</summary>
    public static Widget Scrim(params ReadOnlySpan<SceneObject> children) =>
        new Widget { Surface = Surfaces.Scrim, CatchesPointer = true }.Filling().Holding(children);

    /// <summary>A card on a scrim that eases in whenever it is shown.</summary>
    public static Widget Dialog(float width, params ReadOnlySpan<SceneObject> children) =>
        Scrim(Card(width, children).Backed(Surfaces.Solid).With(new Entrance()));

    /// <summary>Fills its parent with the opaque backdrop.</summary>
    public static Widget Page(params ReadOnlySpan<SceneObject> children) =>
        new Widget { Surface = Surfaces.Page, CatchesPointer = true }.Filling().Holding(children);

    /// <summary>Give it a height, or let it take the spare room of a column that has one.</summary>
    public static ScrollView Scroll(Stack content)
    {
        var view = new ScrollView(content) { Flex = 1 };
        view.Bar.Skin = Skins.Scrollbar;
        return view;
    }

    /// <summary>Takes up a stack's spare room.</summary>
    public static Widget Spacer() => new() { Flex = 1 };

    public static Widget Divider() => new() { Height = 1.5f, Surface = new Surface(Hues.Hairline) };
}
