/*
 * Builds the theme's buttons, toggles and tabs through chained calls that hand back the widget
 * they change. Dressed gives a control its skin, its usual sound and its gap; then Captioned sets
 * out icon, label and gloss, or Tile puts the icon above its caption. Later calls override earlier
 * ones, so whatever departs from the defaults of Dressed or Captioned has to come after them.
 */
using Corvane.Client.Core;
using Corvane.Engine.UI;

namespace Corvane.Scenes.Theme;

public static partial class Widgets
{
    public const float ControlHeight = 68;

    public static Button Button(
        string text, Emphasis emphasis = Emphasis.Normal, string gloss = "", Sprite? icon = null)
    {
        var button = Dressed(new Button(), Skins.For(emphasis)).Named(text);
        // Replaces the sound that Dressed has just set, so it has to follow that call.
        if (emphasis == Emphasis.Primary)
        {
            button.Sound = static () => AudioMgr.Instance?.PlayQueren();
        }

        return Captioned(button, text, gloss, icon);
    }

    public static Button IconButton(Sprite icon, Emphasis emphasis = Emphasis.Normal, float size = ControlHeight)
    {
        var button = Dressed(new Button(), Skins.Rounded(Skins.For(emphasis))).Sized(size, size);
        // The icon takes half the side: 34 in the default 68, and 30 in the close button's 60.
        return button.Holding(button.Image = Icon(icon, size / 2));
    }

    /// <summary>Sits in the top right corner of the card that holds it.</summary>
    public static Button CloseButton()
    {
        var button = IconButton(Icons.Close, Emphasis.Bare, 60).Named("Close");
        button.Sound = static () => AudioMgr.Instance?.PlayGuanbi();
        return button.Anchored(Anchor.TopRight, -Spacing.Medium, -Spacing.Medium);
    }

    /// <summary>An icon over its caption, on glass of its own.</summary>
    public static Button HudButton(Sprite icon, string caption, string gloss = "") =>
        Tile(new Button(), icon, caption, gloss);

    public static Toggle HudToggle(Sprite icon, string caption, string gloss = "") =>
        Tile(new Toggle(), icon, caption, gloss);

    /// <summary>A pill of HUD glass that can be clicked, such as a hint that does what it points to.</summary>
    public static Button HudPill(params ReadOnlySpan<SceneObject> content) =>
        Dressed(new Button(), Skins.Hud).Padded((Spacing.Medium, Spacing.Small)).Holding(content);

    /// <summary>A button around any content: a picture, a list entry.</summary>
    public static Button Clickable(params ReadOnlySpan<SceneObject> content) =>
        Dressed(new Button(), Skins.Normal).Padded(Spacing.Tiny).Holding(content);

    /// <summary>A toggle around any content, outlined while it is on.</summary>
    public static Toggle Choice(ToggleGroup? group, params ReadOnlySpan<SceneObject> content) =>
        Dressed(new Toggle { Group = group }, Skins.Choice).Padded(Spacing.Tiny).Holding(content);

    /// <summary>
    /// Captioned sets a height of 68, so the 56 for tabs has to be given after it.
    /// </summary>
    public static Toggle Tab(string text, ToggleGroup group, string gloss = "", bool isOn = false) =>
        Captioned(Dressed(new Toggle { Group = group, IsOn = isOn }, Skins.Tab), text, gloss)
            .Named(text).Sized(height: 56).Flexible();

    /// <summary>The strip that tabs share.</summary>
    public static Stack Tabs(params ReadOnlySpan<SceneObject> tabs) =>
        Row(tabs).Spaced(4).Padded(6).Backed(Surfaces.Well with { Radius = Surfaces.ControlRadius + 6 });

    /// <summary>A check box; in a group, a radio button.</summary>
    public static Toggle Toggle(string text, bool isOn = false, ToggleGroup? group = null)
    {
        // The group decides the shape: without one, corners of 9 and a tick; with one, full
        // rounding and a dot. Mark and box share the radius, so their corners match.
        var radius = group is null ? 9 : Surface.Round;
        var toggle = Dressed(new Toggle { Group = group, IsOn = isOn, Along = Align.Start }, Skins.Bare).Named(text);
        toggle.Mark = Icon(group is null ? Icons.Check : Icons.Dot, 34).Padded(4)
            .Backed(Skins.Primary.Normal with { Radius = radius });
        var box = Group(toggle.Mark)
            .Backed(Surfaces.Well with { Radius = radius, Border = Hues.Muted, BorderWidth = 2 });
        return toggle.Padded(Spacing.Tiny).Holding(box, toggle.Label = Text(text));
    }

    /// <summary>
    /// T keeps the caller's type, so a Toggle comes back as a Toggle and not as a plain Button.
    /// </summary>
    static T Dressed<T>(T button, Skin skin) where T : Button
    {
        button.Skin = skin;
        // Instance is looked up when the sound is due, so a control can be built before the audio
        // manager exists, and stays silent while there is none.
        button.Sound = static () => AudioMgr.Instance?.PlayXuanze();
        return button.Spaced(Spacing.Small);
    }

    static T Captioned<T>(T button, string text, string gloss = "", Sprite? icon = null) where T : Button
    {
        // The icon is added before the label and the gloss after it, since the order of the
        // children is the order on screen.
        if (icon is not null)
        {
            button.Holding(button.Image = Icon(icon, 30));
        }

        button.Holding(button.Label = Heading(text, TypeScale.Body).Lines(1));
        if (gloss.Length > 0)
        {
            button.Holding(Gloss(gloss, TypeScale.Caption).Padded(new Insets(0, 3, 0, 0)));
        }

        return button.Sized(height: ControlHeight).Padded((28, 0));
    }

    /// <summary>
    /// A gloss raises the least width from 96 to 108 and adds a line of size 18 under the caption.
    /// </summary>
    static T Tile<T>(T button, Sprite icon, string caption, string gloss) where T : Button
    {
        (button.IsRow, button.MinSize) = (false, new Vector2(gloss.Length > 0 ? 108 : 96, 96));
        // Spaced(0) undoes the gap of 12 from Dressed, which leaves the icon's own padding of 3 to
        // part it from the caption.
        Dressed(button, Skins.Hud).Named(caption).Spaced(0).Padded((Spacing.Small, 10)).Holding(
            button.Image = Icon(icon, 44).Padded(3), button.Label = Text(caption, TypeScale.Caption).Lines(1));
        return gloss.Length > 0 ? button.Holding(Gloss(gloss, 18)) : button;
    }

    /// <summary>
    /// One line at three quarters of full alpha keeps the gloss quieter than the label it goes
    /// with.
    /// </summary>
    static Label Gloss(string text, float size) =>
        new() { Text = text, FontSize = size, LineHeight = 1.15f, MaxLines = 1, Alpha = 0.75f };
}
