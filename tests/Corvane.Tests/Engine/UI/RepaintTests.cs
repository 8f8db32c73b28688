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
        var panel = Show(new Stack { Gap = 10, Padding = 20 }.Anchored(Anchor.TopLeft)
            .Holding(still, title, new Widget { Clips = true }.Sized(200, 40).Holding(moving)));
        var painted = still.Paints;

        // A widget that moves in every frame is painted in every frame; its neighbours are copied.
        for (var frame = 1; frame <= 5; frame++)
        {
            moving.Position = new Vector2(frame * 7, 0);
            Frame();
        }

        Assert.Equal((painted, 5), (still.Paints, moving.Paints - painted));
        var copied = Written();
        title.Text = "Exhibition hall";
        Frame();
        Assert.NotEqual(copied.Vertices, Written().Vertices);

        // What was copied is what a repaint of everything would have written.
        var copy = Written();
        panel.Alpha = 0.5f;
        Frame();
        panel.Alpha = 1;
        Frame();
        var afresh = Written();
        Assert.Equal(copy.Vertices, afresh.Vertices);
        Assert.Equal(copy.Indices, afresh.Indices);
        Assert.Equal(copy.Batches, afresh.Batches);
        Assert.Equal(painted + 2, still.Paints);
    }

    static (OverlayVertex[] Vertices, int[] Indices, OverlayBatch[] Batches) Written() =>
        ([.. Overlay.Vertices], [.. Overlay.Indices], [.. Overlay.Batches]);

    sealed class Counting : Widget
    {
        public Counting() => (Width, Height, Surface) = (60, 30, new Surface(Color.White, 6));

        public int Paints { get; private set; }

        protected override void Paint(Painter painter) => Paints++;
    }
}
