/*
 * Checks where widgets land, how text breaks into lines, and what painting costs. Boxes are given
 * as x, y, width and height in window pixels, with y counted upward from the bottom. The layout
 * tests change a widget or the window and read ScreenRect; the text tests read a label, the glyphs
 * of a TextLayout or the overlay's vertices. Text placed in the 3D scene is judged by pixels of a
 * screenshot.
 */
using Corvane.Engine.UI;
using Corvane.Tests.Support;

namespace Corvane.Tests.Engine;

public sealed class LayoutTests : UiTest
{
    /// <summary>
    /// The scale is the smaller ratio of the window to 1920 by 1080. At 960 by 1000 that is 0.5, so
    /// x = 960 - 10 - 100 = 850 and y = 1000 - 5 - 50 = 945.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1700, 970, 200)]
    [InlineData(960, 540, 850, 485, 100)]
    [InlineData(3000, 1080, 2780, 970, 200)]
    [InlineData(960, 1000, 850, 945, 100)]
    public void AnAnchoredWidgetKeepsItsCornerInAnyWindow(float width, float height, float x, float y, float shown)
    {
        var widget = Show(new Widget().Sized(200, 100).Anchored(Anchor.TopRight, -20, -10));
        Screen.Size = new Vector2(width, height);
        Assert.Equal(Box(x, y, shown, shown / 2), widget.ScreenRect);
    }

    [Fact]
    public void AStackFitsItsContentAndSharesSpareRoom()
    {
        Widget rigid = new Widget().Sized(100, 40), one = new Widget().Flexible(), three = new Widget().Flexible(3);
        var row = new Stack { IsRow = true, Gap = 10 }.Holding(rigid, one, three);
        var footer = new Widget { Height = 30 };
        var column = Show(new Stack { Gap = 5, Padding = 20, Width = 560 }.Anchored(Anchor.BottomLeft)
            .Holding(row, footer, new Widget().Sized(900, 900).Anchored(Anchor.Center)));

        // The height is 20 + 40 + 5 + 30 + 20 = 115; the anchored widget of 900 takes no part in
        // it.
        Assert.Equal(Box(0, 0, 560, 115), column.ScreenRect);
        // Inside the padding the row has 520. Less 100 for the rigid widget and two gaps of 10,
        // 400 is spare and splits one to three into 100 and 300.
        Assert.Equal(Box(130, 55, 100, 40), one.ScreenRect);
        Assert.Equal(Box(240, 55, 300, 40), three.ScreenRect);

        footer.Active = one.Active = false;
        rigid.Height = 50;
        // Hidden widgets give up their gaps too: 520 - 100 - 10 = 410 remains, and the row drops
        // to the bottom padding.
        Assert.Equal(Box(130, 20, 410, 50), three.ScreenRect);
    }

    [Fact]
    public void AGridFillsRowsFromTheTopLeft()
    {
        var grid = new Grid { Columns = 2, Gap = 10, Width = 210 }.Anchored(Anchor.BottomLeft);
        var cells = Enumerable.Range(0, 3).Select(_ => new Widget { Height = 50 }).ToList();
        Show(grid.Holding([.. cells]));
        // Columns are (210 - 10) / 2 = 100 wide. Two rows of 50 and a gap make 110, so the first
        // row starts at y = 60.
        Assert.Equal(
            [Box(0, 60, 100, 50), Box(110, 60, 100, 50), Box(0, 0, 100, 50)], cells.Select(cell => cell.ScreenRect));
    }

    [Fact]
    public void TextWrapsThenShrinksThenEndsInAnEllipsis()
    {
        var label = new Label { Text = "一二三四五六七八", FontSize = 20, LineHeight = 1.5f, Width = 100 };
        Show(label.Anchored(Anchor.Center));
        // Eight characters of 20 need 160 and five fit into 100, so there are two lines of 20 *
        // 1.5 = 30.
        Assert.Equal((60, false), (label.ScreenRect.Size.Y, label.IsCut));

        label.MaxLines = 1;
        Assert.Equal((30, true), (label.ScreenRect.Size.Y, label.IsCut));

        label.MinFontSize = 12;
        // At size 12 the eight characters take 96 and fit on the one line.
        Assert.False(label.IsCut);
    }

    /// <summary>
    /// Each number is the line of one glyph. A full stop may not open a line, so it takes the
    /// character before it along. A joined emoji or a letter with its accent is one glyph, control
    /// characters give none, and a tag for a sprite that is not in the list stays as ten letters.
    /// </summary>
    [Theory]
    [InlineData("一二三四五", 3, "0 0 0 1 1")]
    [InlineData("一二三。四", 3, "0 0 1 1 1")]
    [InlineData("ab cdef", 2.6f, "0 0 0 1 1 1 1")]
    [InlineData("a\r\n\nb", 9, "0 2")]
    [InlineData("👩‍💻❤️e\u0301", 9, "0 0 0")]
    [InlineData("a\0\u202E\u001Bb", 9, "0 0")]
    [InlineData("<sprite=0>a", 9, "0 0")]
    [InlineData("<sprite=1>", 9, "0 0 0 0 0 0 0 0 0 0")]
    public void LinesBreakWhereAReaderExpects(string text, float ems, string lines)
    {
        var layout = new TextLayout();
        layout.Arrange(text, isBold: false, ems, maxLines: 9, sprites: ["😀"]);
        Assert.Equal(lines, string.Join(' ', layout.Glyphs.Select(glyph => glyph.Line)));
    }

    [Fact]
    public void HostileTextCostsOnlyWhatIsInView()
    {
        // Holds lone surrogates, thousands of accents on one letter and a tag that never closes,
        // then a million characters.
        var text = "\uD800x\uDC00 a" + new string('\u0301', 5000) + "<sprite=" + new string('字', 1_000_000);
        var view = Show(new ScrollView(new Stack().Holding(new Label { Text = text })).Sized(400, 300));
        // The range shows that the full length was laid out, the vertex count that only the
        // visible lines were painted.
        Assert.True(view.Range > 10_000);
        Assert.InRange(Overlay.Vertices.Count, 400, 1000);
    }

    [Fact]
    public void OnlyAChangeRepaintsAndAMoveAllocatesNothing()
    {
        var label = Show(new Label { Text = "你好 hello", Surface = new Surface(Color.Black, 8) }.Sized(300, 60));
        var revision = Overlay.Revision;
        Scene.Add(new SceneObject("No widget"));
        Pass(0.1);
        Assert.Equal(revision, Overlay.Revision);

        var before = GC.GetAllocatedBytesForCurrentThread();
        label.Position = new Vector2(7, 0);
        // Called directly, so that nothing but the move and the engine's own step lies between the
        // two readings.
        Runtime.Step();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.NotEqual(revision, Overlay.Revision);
    }

    [Fact]
    public void TextInTheSceneFacesAViewerWhoLooksAlongZ()
    {
        Scene.Add(new SceneObject("Camera").At(new Vector3(0, 0, -4)).With(new Camera { Background = Color.Black }));
        Scene.Add(new SceneObject("Sign").With(new TextMesh { Text = "■\u3000", CharacterSize = 1 }));
        Frame();
        var picture = Screenshots.Take();
        // The square is followed by a blank of equal width, and the samples lie 185 pixels to
        // either side of the centre at 960. Mirrored text would swap them.
        Assert.True(picture.At(775, 540).G > 200 && picture.At(1145, 540).G < 60);
    }

    [Fact]
    public void ASignWhoseWordsChangeKeepsItsPictureAndReadsRightly()
    {
        Scene.Add(new SceneObject("Camera").At(new Vector3(0, 0, -4)).With(new Camera { Background = Color.Black }));
        var sign = Scene.Add(new SceneObject("Sign")).Add(new TextMesh { Text = "■\u3000\u3000", CharacterSize = 1 });
        Frame();
        var kept = sign.Material.BaseMap;

        // The shorter words take part of the picture; the quad shows that part only, so nothing is stretched.
        sign.Text = "■\u3000";
        Frame();
        var picture = Screenshots.Take();
        Assert.Same(kept, sign.Material.BaseMap);
        Assert.True(picture.At(775, 540).G > 200 && picture.At(1145, 540).G < 60);

        sign.Text = "■■■■■■■■■■■■";
        // Twelve squares do not fit the picture made for three, so a new one must replace it.
        Assert.NotSame(kept, sign.Material.BaseMap);
    }
}
