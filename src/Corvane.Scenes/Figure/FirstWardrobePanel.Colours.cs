/*
 * Builds the wardrobe's colour page. It first loads six sets of top and bottom colours into ui,
 * then makes the swatches, has ui update them, and only then groups them as choices. Clicks on
 * skins, swatches, free colours and the page's buttons all go to ui, which also keeps the groups
 * and images it needs later.
 */
using Corvane.Client.Avatar;
using Corvane.Engine.UI;
using Corvane.Scenes.Figures;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Figure;

sealed partial class FirstWardrobePanel
{
    /// <summary>
    /// A solid image on a clear surface, so its look comes from the image's own colour, which is
    /// not set here. The dark disc keeps the white icon readable on pale colours.
    /// </summary>
    static Image Swatch(Sprite icon) => new Image { IsSolid = true, Height = 132 }
        .Backed(new Surface(Color.Clear, 10))
        .Holding(Icon(icon, 56, Color.White).Padded(10).Anchored(Anchor.Center)
            .Backed(new Surface(Hues.Night.WithAlpha(0.25f), Surface.Round)));

    Stack ColourPage()
    {
        (ui.colorTopNan1, ui.colorDownNan1) = FigureCatalogue.Swatches(0);
        (ui.colorTopNan2, ui.colorDownNan2) = FigureCatalogue.Swatches(1);
        (ui.colorTopNan3, ui.colorDownNan3) = FigureCatalogue.Swatches(2);
        (ui.colorTopNv1, ui.colorDownNv1) = FigureCatalogue.Swatches(3);
        (ui.colorTopNv2, ui.colorDownNv2) = FigureCatalogue.Swatches(4);
        (ui.colorTopNv3, ui.colorDownNv3) = FigureCatalogue.Swatches(5);
        // The first set decides how many swatches there are, one for each of its colours and in
        // the same order.
        ui.imgTopColor = [.. ui.colorTopNan1.Select(_ => Swatch(Icons.Wardrobe))];
        ui.imgDownColor = [.. ui.colorDownNan1.Select(_ => Swatch(Icons.Trousers))];
        // Runs after the colour sets and both swatch arrays are in place, since these are what it
        // has to work with.
        ui.UpdateTopDownColor(ColorButtonGroup.Nan1);
        ui.toggleGroupTopColor = Choices("Top", ui.ToggleClickTopColor, ui.imgTopColor);
        ui.toggleGroupDownColor = Choices("Bottom", ui.ToggleClickDownColor, ui.imgDownColor);
        // Select is lazy, so the portraits are asked for when Choices goes through the sequence.
        // The tint itself is unused; only its index picks the portrait.
        var skins = Character.SkinTints
            .Select((_, skin) => Picture(portraits.OfSkin(skin), ImageFit.Cover).Sized(height: 108));

        return Column(
            PageTitle("挑选颜色", "Choose colours", 2),
            Line("肤色", "Skin", ui.toggleGroupSkin = Choices("Skin", ui.BtnClickSkin, skins)),
            Line("上衣", "Top", ui.toggleGroupTopColor),
            Line("下装", "Bottom", ui.toggleGroupDownColor),
            Divider(),
            Line("调色板", "Palette", Column(
                Row(
                    FreeColour(ColorPageType.Tops, "上衣", ui.topsImg = new Image()),
                    FreeColour(ColorPageType.Downs, "下装", ui.downsImg = new Image()),
                    FreeColour(ColorPageType.Ornament, "配饰", ui.ornamentImg = new Image())).Spaced(Spacing.Small),
                Caption("仅供配色参考  For comparing colours only")).Spaced(Spacing.Small).Flexible()),
            Spacer(),
            Row(
                Button("上一步", Emphasis.Normal, "Back").OnClick(ui.BtnClickPrevious),
                Button("保存并进入", Emphasis.Primary, "Save and enter").OnClick(ui.BtnClickSave).Flexible()))
            .Spaced(Spacing.Large).With(new Entrance());
    }

    /// <summary>
    /// The caller stores the sample in ui and passes the same object here, so ui keeps hold of the
    /// dot shown on the button. The page goes to the click handler as its enum number, and also
    /// names the button, as in FreeTops.
    /// </summary>
    Button FreeColour(ColorPageType page, string text, Image sample)
    {
        sample.IsSolid = true;
        return Clickable(sample.Sized(40, 40).Backed(new Surface(Color.Clear, Surface.Round)), Text(text))
            .Named($"Free{page}").Sized(height: 84).Flexible().OnClick(() => ui.BtnClickSelectColor((int)page));
    }
}
