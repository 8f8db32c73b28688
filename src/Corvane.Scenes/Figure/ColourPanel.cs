/*
 * Builds the colour dialog round one ColorPick, with a shade pad, a hue strip and a sample. The
 * pads report clicks to the picker, and the sample image is shared with the wardrobe, whose own
 * handlers take Cancel and OK. The markers are made before the pads that hold them, and the picker
 * joins the row once both pads are assigned.
 */
using Corvane.Client.Avatar;
using Corvane.Engine.UI;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Figure;

/// <summary>A wardrobe's dialog for picking any colour.</summary>
static class ColourPanel
{
    /// <summary>
    /// Pad height, sample height and marker positions all derive from this, so they scale together.
    /// </summary>
    const float Side = 400;

    public static Widget Build(Wardrobe wardrobe)
    {
        var picker = new ColorPick
        {
            Point_Stauration = Marker(32, 32),
            Point_Hue = Marker(68, 20),
            Paint = wardrobe.sepanOutImg = new Image { IsSolid = true }.Backed(Surfaces.Well).Sized(120, Side),
        };

        // The markers and the sample start out agreeing, on a soft red.
        picker.Point_Stauration.Position = picker.clickPoint = new Vector2(0.2f, 0.4f) * Side;
        picker.Point_Hue.Position = new Vector2(0, Side / 2);
        // Markers are placed from the pad's centre, but these shares count from an edge: 0.5 + 0.2
        // = 0.7 across and 0.5 - 0.4 = 0.1 for the other. Move the shade marker and these must
        // follow.
        picker.Paint.Color = ColorPick.GetSaturation(picker.currentHue, 0.7f, 0.1f);

        var dialog = Dialog(
            736,
            Title("调色板", "Palette"),
            Row(
                picker.Saturation = Pad("Shade", Side, picker.Point_Stauration, picker.OnStaurationClick),
                picker.Hue = Pad("Hue", 56, picker.Point_Hue, picker.OnHueClick),
                picker.Paint).Spaced(Spacing.Large).Padded((0, Spacing.Small)).With(picker),
            Row(
                Button("取消", Emphasis.Normal, "Cancel").OnClick(wardrobe.BtnClickSelectColorNo).Flexible(),
                Button("确定", Emphasis.Primary, "OK").OnClick(wardrobe.BtnClickSelectColorOk).Flexible()));

        // Over the panel, with the figure left in view to compare with.
        dialog.Owner.Children[0].Require<Widget>().Anchored(Anchor.Right, -Spacing.Huge - Spacing.Small);
        return dialog.Backed(Surfaces.Scrim with { Fill = Hues.Night.WithAlpha(0.35f) });
    }

    static Image Pad(string name, float width, Widget marker, Action<ColorPickClick> clicked)
    {
        var click = new ColorPickClick();
        click.Click = () => clicked(click);
        return Picture(fit: ImageFit.Stretch).Named(name).Sized(width, Side).Holding(marker).With(click);
    }

    /// <summary>
    /// The fill is clear so that the colour under the marker stays visible. The hue marker, 68 wide
    /// on a strip of 56, overhangs it by 6 on each side.
    /// </summary>
    static Widget Marker(float width, float height) => new Widget().Sized(width, height).Anchored(Anchor.Center)
        .Backed(new Surface(Color.Clear, Surface.Round) { Border = Color.White, BorderWidth = 4 });
}
