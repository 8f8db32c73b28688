using Corvane.Engine.UI;

namespace Corvane.Scenes.Theme;

public static class Surfaces
{
    public const float ControlRadius = 16;

    /// <summary>Navy glass, for panels.</summary>
    public static readonly Surface Card = new(Hues.NavyLight.WithAlpha(0.975f), 28)
    {
        FillBelow = Hues.Navy.WithAlpha(0.975f),
        Border = Hues.Hairline,
        BorderWidth = 1.5f,
        Shadow = Hues.Night.WithAlpha(0.4f),
        ShadowSize = 36,
    };

    /// <summary>A card that other panels do not shine through.</summary>
    public static readonly Surface Solid = Card with { Fill = Hues.NavyLight, FillBelow = Hues.Navy };

    /// <summary>Thinner glass, for what stays over the scene.</summary>
    public static readonly Surface Hud = new(Hues.Navy.WithAlpha(0.86f), 22)
    {
        Border = Hues.Hairline,
        BorderWidth = 1.5f,
    };

    /// <summary>A recess in a card.</summary>
    public static readonly Surface Well = new(Hues.Night.WithAlpha(0.45f), ControlRadius);

    public static readonly Surface Scrim = new(Hues.Night.WithAlpha(0.6f));

    /// <summary>The backdrop of a screen that shows no scene.</summary>
    public static readonly Surface Page = new(Hues.Navy) { FillBelow = Hues.Night };
}
