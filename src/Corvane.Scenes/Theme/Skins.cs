/*
 * Builds the looks of the theme's controls, each a Skin of four surfaces in the order normal,
 * hover, pressed, disabled, some with a Selected skin that has its own four. The private builders
 * Solid, Glass, Recess and Tint turn a few colours into all four states. For maps an Emphasis to
 * its skin, and Rounded copies a skin with other corners. Static fields are set from top to
 * bottom, so a skin must stand below those it is built from.
 */
using Corvane.Engine.UI;

namespace Corvane.Scenes.Theme;

public static class Skins
{
    /// <summary>
    /// Has to stay above the skins: Glass and Recess read it while those fields are being set, and
    /// would find it unset.
    /// </summary>
    static readonly Color Faded = Color.White.WithAlpha(0.36f);

    public static readonly Skin Primary = Solid(Hues.Cyan, Hues.Aqua);

    public static readonly Skin Danger = Solid(Color.Hex(0xFFA9B2), Hues.Danger);

    public static readonly Skin Normal = Glass(0.1f, Hues.Hairline, Color.White);

    public static readonly Skin Quiet = Glass(0, Hues.Cyan.WithAlpha(0.55f), Hues.Cyan);

    public static readonly Skin Bare = Glass(0, Color.Clear, Color.White);

    /// <summary>One of several tiles or list entries.</summary>
    public static readonly Skin Choice = Normal with { Selected = Glass(0.16f, Hues.Cyan, Hues.Cyan, 3) };

    public static readonly Skin Entry = Bare with { Selected = Glass(0.12f, Color.Clear, Hues.Cyan) };

    public static readonly Skin Tab = Glass(0, Color.Clear, Hues.Muted) with { Selected = Primary };

    public static readonly Skin Field = Recess(Hues.Hairline, Hues.Cyan.WithAlpha(0.5f), 0) with
    {
        Selected = Recess(Hues.Cyan, Hues.Cyan, 12),
    };

    /// <summary>
    /// Rounded reaches the selected skin too, so Primary's radius of 16 becomes the HUD's 22 and
    /// the corners hold still when a tile is switched on.
    /// </summary>
    public static readonly Skin Hud = Rounded(new Skin(
        Surfaces.Hud with { Ink = Color.White },
        Surfaces.Hud with { Fill = Hues.NavyLight.WithAlpha(0.95f), Border = Hues.Cyan, Ink = Hues.Cyan },
        Surfaces.Hud with { Fill = Hues.Night, Border = Hues.Aqua, Ink = Hues.Aqua },
        Surfaces.Hud with { Fill = Hues.Navy.WithAlpha(0.55f), Ink = Faded })
    { Selected = Primary }, Surfaces.Hud.Radius);

    /// <summary>Paints nothing itself, and tints what the control draws.</summary>
    public static readonly Skin Accent = Tint(Hues.Cyan, Color.White, Hues.Aqua, Color.Hex(0x626A98));

    public static readonly Skin Scrollbar = Tint(Color.White.WithAlpha(0.28f), Hues.Muted, Hues.Cyan, Faded);

    public static Skin For(Emphasis emphasis) => emphasis switch
    {
        Emphasis.Primary => Primary,
        Emphasis.Quiet => Quiet,
        Emphasis.Bare => Bare,
        Emphasis.Danger => Danger,
        _ => Normal,
    };

    public static Skin Rounded(Skin skin, float radius = Surface.Round) => new(
        skin.Normal with { Radius = radius },
        skin.Hover with { Radius = radius },
        skin.Pressed with { Radius = radius },
        skin.Disabled with { Radius = radius })
    {
        // Recurses until it meets a skin without a selected one.
        Selected = skin.Selected is { } selected ? Rounded(selected, radius) : null,
    };

    static Skin Solid(Color above, Color below)
    {
        var normal = new Surface(above, Surfaces.ControlRadius) { FillBelow = below, Ink = Hues.Navy };
        var lit = Color.Lerp(above, Color.White, 0.6f);
        // Hover shifts the gradient up a step: the top goes 60% of the way to white, and the
        // bottom takes the old top colour.
        return new Skin(
            normal,
            normal with { Fill = lit, FillBelow = above, Shadow = below.WithAlpha(0.45f), ShadowSize = 18 },
            normal with { Fill = below * 0.86f, FillBelow = below * 0.92f },
            normal with { Fill = below.WithAlpha(0.2f), FillBelow = null, Ink = Color.White.WithAlpha(0.5f) });
    }

    static Skin Glass(float fill, Color border, Color ink, float borderWidth = 1.5f)
    {
        var tint = Color.Hex(0xBFDCFF);
        var normal = new Surface(tint.WithAlpha(fill), Surfaces.ControlRadius)
        {
            Border = border,
            BorderWidth = borderWidth,
            Ink = ink,
        };
        // Hover doubles the border's alpha up to 1, so Quiet's 0.55 becomes 1 and Hairline's 0.18
        // becomes 0.36, while a clear border stays unseen.
        return new Skin(
            normal,
            normal with { Fill = tint.WithAlpha(fill + 0.12f), Border = border.WithAlpha(Math.Min(1, border.A * 2)) },
            normal with { Fill = Hues.Night.WithAlpha(0.4f), Ink = Hues.Aqua },
            normal with { Fill = tint.WithAlpha(fill / 2), Border = border.WithAlpha(border.A / 3), Ink = Faded });
    }

    /// <summary>
    /// The glow also sets the border: 0 gives a shadow of no size and a width of 1.5, and the 12 of
    /// a selected Field gives a width of 2.
    /// </summary>
    static Skin Recess(Color border, Color hoverBorder, float glow)
    {
        var normal = Surfaces.Well with
        {
            Border = border,
            BorderWidth = glow > 0 ? 2 : 1.5f,
            Shadow = Hues.Aqua.WithAlpha(0.35f),
            ShadowSize = glow,
        };
        var hover = normal with { Border = hoverBorder };
        return new Skin(normal, hover, hover, normal with { Fill = Hues.Night.WithAlpha(0.2f), Ink = Faded });
    }

    /// <summary>
    /// The fill is clear in all four states, so only the ink tells them apart.
    /// </summary>
    static Skin Tint(Color normal, Color hover, Color pressed, Color disabled)
    {
        return new Skin(Inked(normal), Inked(hover), Inked(pressed), Inked(disabled));

        static Surface Inked(Color ink) => new(Color.Clear, Surfaces.ControlRadius) { Ink = ink };
    }
}
