/*
 * Builds a hidden dialog in which the visitor picks a destination and confirms it. Destination
 * makes one tile for each entry, carrying a Transition that takes the tile's click. The close and
 * confirm buttons call the TransitionManager, which is attached to the layer and returned.
 */
using Corvane.Client.Core;
using Corvane.Engine.UI;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Panels;

public static class TeleportPanel
{
    /// <summary>A hidden panel with a tile for each destination; the codes are control flags.</summary>
    public static TransitionManager Build(IEnumerable<(int Code, string Name, string Gloss)> destinations)
    {
        var panel = new TransitionManager();
        Layer("TransitionCanvas", 40, Dialog(1320,
            Title("传送", "Teleport"),
            CloseButton().OnClick(panel.OnCloseClick),
            Tiles(3, [.. destinations.Select(Destination)]),
            Button("前往", Emphasis.Primary, "Go", Icons.Teleport).OnClick(panel.OnConfirmClick))).With(panel).Hidden();
        return panel;
    }

    static SceneObject Destination((int Code, string Name, string Gloss) place)
    {
        // The ID is the code's distance from FlagOffset, so a code of FlagOffset + 3 gives 3. The
        // distance must lie between 0 and 255 to fit the byte.
        var destination = new Transition
        {
            ID = (byte)(place.Code - Transition.FlagOffset),
            checkedSprite = Marks.Checked,
            unCheckedSprite = Marks.Unchecked,
        };
        var name = Column(Heading(place.Name, TypeScale.Body).Lines(1), Caption(place.Gloss)).Spaced(0).Flexible();
        return Choice(null, name, destination.sprite = Icon(Marks.Unchecked, 36)).Padded(Spacing.Medium + 4)
            .Named(place.Name).With(destination).OnClick(destination.OnClick);
    }
}
