using Corvane.Engine.UI;

namespace Corvane.Scenes.Theme;

public static partial class Widgets
{
    public static Label Text(string text = "", float size = TypeScale.Body) => new() { Text = text, FontSize = size };

    public static Label Caption(string text = "") => Text(text, TypeScale.Caption).Colored(Hues.Muted);

    public static Label Heading(string text = "", float size = TypeScale.Heading) =>
        new() { Text = text, FontSize = size, IsBold = true };

    /// <summary>A line that says what went wrong.</summary>
    public static Label Tip(string text = "") => Text(text, TypeScale.Caption).Colored(Hues.Danger);

    /// <summary>
    /// A panel's name with its English gloss. Whatever else it is given to hold goes to the right end.
    /// </summary>
    public static Stack Title(
        string text, string gloss = "", float size = TypeScale.Title, float glossSize = TypeScale.Caption) => Row(
        new Widget { Width = 6, Height = size * 0.85f, Surface = Skins.Primary.Normal },
        Heading(text, size),
        Text(gloss, glossSize).Colored(Hues.Muted).Padded(new Insets(0, (size - glossSize) * 0.6f, 0, 0)).Lines(1)
            .Flexible())
        .Spaced(Spacing.Small + 2);

    public static Image Icon(Sprite sprite, float size = 32, Color? color = null) =>
        new() { Sprite = sprite, Width = size, Height = size, Color = color ?? Color.White };

    /// <summary>Shows a recess until it has a texture.</summary>
    public static Image Picture(Texture? texture = null, ImageFit fit = ImageFit.Contain) =>
        new() { Texture = texture, Fit = fit, Surface = Surfaces.Well };

    /// <summary>Set its <see cref="Image.FillAmount"/>.</summary>
    public static Image ProgressBar(float amount = 0) => new()
    {
        Height = 12,
        Flex = 1,
        IsSolid = true,
        FillAmount = amount,
        Color = Hues.Cyan,
        Surface = new Surface(Color.White.WithAlpha(0.16f), Surface.Round),
    };
}
