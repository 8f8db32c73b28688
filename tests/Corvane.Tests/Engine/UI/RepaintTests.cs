using Corvane.Engine.UI;
using Corvane.Tests.Support;

namespace Corvane.Tests.Engine;

public sealed class RepaintTests : UiTest
{
    [Fact]
    public void OnlyWhatChangedIsPaintedAgainAndTheRestIsCopiedAsItWas()
    {
        var (still, moving) = (new Counting(), new Counting());
        var title = new Label { Text = "Hall", FontSize = 24 };
        var panel = Show(new Stack { Gap = 10, Padding = 20 }.Anchored(Anchor.BottomLeft)
            .Holding(still, title, new Widget { Clips = true }.Sized(200, 40).Holding(moving)));
        var painted = still.Paints;

        // A widget that moves in every frame is painted in every frame; its neighbours are copied.
        for (var frame = 1; frame <= 5; frame++)
        {
            moving.Position = new Vector2(frame * 7, 0);
            Frame();
        }

        Assert.Equal((painted, 5), (still.Paints, moving.Paints - painted));

        // Once it rests, it is painted once more, then copied too.
        var moved = moving.Paints;
        for (var frame = 0; frame < 3; frame++)
        {
            title.Color = frame % 2 == 0 ? Color.Black : Color.White;
            Frame();
        }

        Assert.Equal(moved + 1, moving.Paints);
        AreAsARepaintOfEverything(panel);

        // A title that grows moves what stands above it.
        var copied = Written();
        title.Text = "Exhibition hall";
        title.FontSize = 40;
        Frame();
        Assert.NotEqual(copied.Vertices, Written().Vertices);

        painted = still.Paints;
        AreAsARepaintOfEverything(panel);
        Assert.Equal(painted + 2, still.Paints);
    }

    [Fact]
    public void AScrolledPageMovesItsBarAsARepaintOfEverythingWould()
    {
        var rows = Enumerable.Range(0, 20).Select(_ => new Widget { Height = 50, Surface = new(Color.White) });
        var page = Show(new ScrollView(new Stack().Holding([.. rows])).Sized(200, 300).Anchored(Anchor.Center));
        page.Bar.Skin = null;
        page.Offset = 400;
        Frame();
        AreAsARepaintOfEverything(page);
    }

    // What was copied is what a repaint of everything would have written.
    void AreAsARepaintOfEverything(Widget top)
    {
        var copied = Written();
        top.Alpha = 0.5f;
        Frame();
        top.Alpha = 1;
        Frame();
        var afresh = Written();
        Assert.Equal(copied.Vertices, afresh.Vertices);
        Assert.Equal(copied.Indices, afresh.Indices);
        Assert.Equal(copied.Batches, afresh.Batches);
    }

    static (OverlayVertex[] Vertices, int[] Indices, OverlayBatch[] Batches) Written() =>
        ([.. Overlay.Vertices], [.. Overlay.Indices], [.. Overlay.Batches]);

    // A box with a word in it, which it paints in two runs: shapes, then glyphs.
    sealed class Counting : Widget
    {
        public Counting()
        {
            (Width, Height, Surface) = (60, 30, new Surface(Color.White, 6));
            this.Holding(new Label { Text = "Go", Color = Color.Black });
        }

        public int Paints { get; private set; }

        protected override void Paint(Painter painter) => Paints++;
    }
}
