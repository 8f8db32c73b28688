/*
 * Makes two cards for the gallery: one with samples of text and pictures, and one with a scrolling
 * grid of icons. Both only assemble widgets and return the card, which Build places in a column.
 */
using Corvane.Client.Core;
using Corvane.Engine.UI;
using Corvane.Scenes.Props;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Developer;

public static partial class Gallery
{
    static Stack Typography()
    {
        var tagged = Text("表情随文字排版 <sprite=0><sprite=1> 👩‍💻 ❤️ ☕");
        // The numbers in the text's sprite tags are positions in this array, so its order decides
        // which picture appears where.
        tagged.InlineSprites = ["🎉", "😀"];
        return Section(
            "文字与图片",
            "Text, pictures",
            Text("一场展会，足不出户。Walk the hall, meet people and take a seat."),
            tagged,
            Caption("放不下的文字以省略号收尾，决不会越过它所在的边界。").Lines(1),
            Row(
                Text("字间距").With(new TextSpacing { spacing_x = 12 }).Sized(120),
                Heading("弧形排列的文字").Colored(Hues.Cyan).Centered().Flexible()
                    .With(new CurvedText { numPosx = 20, numPosz = 70, numRosY = 60 })),
            Row(
                Picture(Signage.Artwork(16 / 9f, Palette.Teal.Color), ImageFit.Cover).Flexible(),
                Picture(Signage.Artwork(1, Palette.Coral.Color, "云上", "会展"), ImageFit.Cover).Sized(120, 120)
                    .Backed(Surfaces.Well with { Radius = Surface.Round }))
                .Aligned(across: Align.Stretch).Flexible());
    }

    static Stack Lists()
    {
        var chosen = new ToggleGroup();
        var tiles = Tiles(columns: 4);
        foreach (var icon in typeof(Icons).GetFields())
        {
            // Icons are found by reflection, so a new one appears without a change here. That
            // holds only while each public field of Icons is static and a Sprite; another kind
            // would fail at GetValue or the cast.
            tiles.Holding(Choice(chosen, Icon((Sprite)icon.GetValue(null)!, 38)).Named(icon.Name).Sized(height: 72));
        }

        return Section("图标", "Icons", Scroll(Column(tiles)).Named("IconList"));
    }
}
