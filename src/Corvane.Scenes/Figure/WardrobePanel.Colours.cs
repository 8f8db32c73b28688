/*
 * Builds the second page of a wardrobe: the subclass's choices, a palette of free colours, and the
 * buttons to go back or save. A subclass calls Variants from its ColourChoices to load the
 * palettes into Ui and get the rows for top and bottom. Widgets are stored in Ui as they are made,
 * so that its own code can reach them.
 */
using Corvane.Client.Avatar;
using Corvane.Engine.UI;
using Corvane.Scenes.Figures;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Figure;

abstract partial class WardrobePanel<T>
{
    /// <summary>The second page's choices. They include <see cref="Variants"/>.</summary>
    protected abstract Stack ColourChoices();

    /// <summary>
    /// Stands beside the Back button at the foot of the page and stretches over the width left
    /// there.
    /// </summary>
    protected abstract Button SaveButton();

    /// <summary>The lines for the colour of the top and of the bottom.</summary>
    protected SceneObject[] Variants(float height, Action<Toggle, int> bindTop, Action<Toggle, int> bindBottom)
    {
        (Ui.colorTopNan1, Ui.colorDownNan1) = FigureCatalogue.Swatches(0);
        (Ui.colorTopNan2, Ui.colorDownNan2) = FigureCatalogue.Swatches(1);
        (Ui.colorTopNan3, Ui.colorDownNan3) = FigureCatalogue.Swatches(2);
        (Ui.colorTopNv1, Ui.colorDownNv1) = FigureCatalogue.Swatches(3);
        (Ui.colorTopNv2, Ui.colorDownNv2) = FigureCatalogue.Swatches(4);
        (Ui.colorTopNv3, Ui.colorDownNv3) = FigureCatalogue.Swatches(5);
        // The first palette gives only the number of swatches; each starts out clear. So the
        // palettes must be loaded before this, and UpdateTopDownColor comes after, once palettes
        // and images are both in place.
        Ui.imgTopColor = [.. Ui.colorTopNan1.Select(_ => Swatch(Icons.Wardrobe))];
        Ui.imgDownColor = [.. Ui.colorDownNan1.Select(_ => Swatch(Icons.Trousers))];
        Ui.UpdateTopDownColor(ColorButtonGroup.Nan1);
        return
        [
            Line("上衣", "Top", Ui.toggleGroupTopColor = Choices("Top", Ui.imgTopColor, bindTop)),
            Line("下装", "Bottom", Ui.toggleGroupDownColor = Choices("Bottom", Ui.imgDownColor, bindBottom)),
        ];

        // The translucent dark disc keeps the white icon readable on a pale colour.
        Image Swatch(Sprite icon) => new Image { IsSolid = true, Height = height }.Backed(new Surface(Color.Clear, 10))
            .Holding(Icon(icon, 56).Padded(10).Anchored(Anchor.Center)
                .Backed(new Surface(Hues.Night.WithAlpha(0.35f), Surface.Round) { Ink = Color.White }));
    }

    Stack ColourPage() => Column(
        PageTitle("挑选颜色", "Choose colours", 2),
        ColourChoices(),
        Divider(),
        Line("调色板", "Palette", Column(
            Row(
                FreeColour(ColorPageType.Tops, "上衣", Ui.topsImg = new Image()),
                FreeColour(ColorPageType.Downs, "下装", Ui.downsImg = new Image()),
                FreeColour(ColorPageType.Ornament, "配饰", Ui.ornamentImg = new Image())).Spaced(Spacing.Tiny),
            Caption("仅供配色参考  For comparing colours only")).Spaced(Spacing.Tiny).Flexible()),
        Spacer(),
        Row(Button("上一步", Emphasis.Normal, "Back").OnClick(Ui.BtnClickPrevious), SaveButton().Flexible()))
        .With(new Entrance());

    /// <summary>
    /// The caller has stored the same Image in Ui, so a colour set there later shows on this
    /// button. The handler gets the page as a number, and the name is built from it: Tops gives
    /// FreeTops.
    /// </summary>
    Button FreeColour(ColorPageType page, string text, Image sample)
    {
        sample.IsSolid = true;
        return Clickable(sample.Sized(36, 36).Backed(new Surface(Color.Clear, Surface.Round)), Text(text))
            .Named($"Free{page}").Sized(height: ControlHeight).Flexible()
            .OnClick(() => Ui.BtnClickSelectColor((int)page));
    }
}
