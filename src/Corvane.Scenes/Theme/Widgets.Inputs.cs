/*
 * Builds the input controls of the theme, with skins, sizes and spacing already applied, so that
 * scenes only place them and read them. The dropdown is put together from two private builders,
 * one for the open list and one for an entry in it. They are handed to its constructor as methods,
 * so the control can call them for itself.
 */
using Corvane.Engine.UI;

namespace Corvane.Scenes.Theme;

public static partial class Widgets
{
    /// <summary>Takes the spare width of its row.</summary>
    public static TextField Field(string placeholder = "", int limit = 2000, Sprite? icon = null)
    {
        var field = new TextField { Skin = Skins.Field, CaretColor = Hues.Cyan, CharacterLimit = limit };
        field.Label.FontSize = field.Placeholder.FontSize = TypeScale.Body;
        field.Placeholder.Colored(Hues.Muted.WithAlpha(0.75f)).Text = placeholder;
        if (icon is not null)
        {
            // The icon is added after the children that the field already has, then moved to index
            // 0 so that it comes before them.
            field.Owner.Add(Icon(icon, 30, Hues.Muted)).SiblingIndex = 0;
        }

        return field.Sized(height: ControlHeight).Padded((Spacing.Medium, 0)).Spaced(Spacing.Small).Flexible();
    }

    /// <summary>
    /// Initialisers run in the order written, so Value is assigned once the range and the step rule
    /// are in place. Keep it last.
    /// </summary>
    public static Slider Slider(float value = 0, float min = 0, float max = 1, bool wholeNumbers = false) =>
        new Slider { Skin = Skins.Accent, Min = min, Max = max, WholeNumbers = wholeNumbers, Value = value }
            .Sized(height: 44).Flexible();

    public static Dropdown Dropdown(params ReadOnlySpan<string> options)
    {
        var dropdown = Dressed(new Dropdown(OptionList, Option), Skins.Field);
        dropdown.Options.AddRange(options);
        // The label is assigned and added in one expression, so the widget shown is the one that
        // the dropdown knows as its Label.
        dropdown.Holding(dropdown.Label = Text().Lines(1).Flexible(), Icon(Icons.Down, 28, Hues.Cyan));
        // Entry 0 is chosen last, when the options and the label exist.
        dropdown.SetSilently(0);
        return dropdown.Sized(height: ControlHeight).Padded((Spacing.Medium, 0)).Flexible();
    }

    public static Joystick Joystick(float size = 260)
    {
        var rest = Surfaces.Hud with { Fill = Hues.Navy.WithAlpha(0.5f), Ink = Hues.Cyan.WithAlpha(0.9f) };
        var held = rest with { Border = Hues.Cyan, Ink = Hues.Cyan };
        var skin = new Skin(rest, rest with { Ink = Color.White }, held, rest with { Ink = Hues.Hairline });
        return new Joystick { Skin = Skins.Rounded(skin), Width = size, Height = size };
    }

    /// <summary>A control with its name before it.</summary>
    public static Stack Labelled(string text, SceneObject control, string gloss = "", float labelWidth = 180) => Row(
        Column(gloss.Length > 0 ? [Text(text), Gloss(gloss, 20)] : [Text(text)]).Spaced(0).Sized(labelWidth), control);

    static ScrollView OptionList()
    {
        var list = Scroll(Column().Spaced(2)).Padded(Spacing.Tiny).With(new Entrance());
        // Replaces the height limit and keeps whatever width limit the scroll view had.
        list.MaxSize = list.MaxSize with { Y = 420 };
        return list.Backed(Surfaces.Solid with { Radius = 20 });
    }

    static Toggle Option(string text)
    {
        var option = Dressed(new Toggle(), Skins.Entry).Named(text).Sized(height: 60).Padded((Spacing.Small, 0));
        return option.Holding(option.Label = Text(text).Lines(1).Flexible(), option.Mark = Icon(Icons.Check, 28));
    }
}
