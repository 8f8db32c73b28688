/*
 * Assembles the HUD's mini-map from a plan drawn by HallPlan, a marker and a clipped window of
 * sliding titles. One MapCast ties them together: its settings shape the plan, and it holds the
 * images of both map and marker. It joins the widget last, because the plan must be drawn before
 * the map is in a scene.
 */
using Corvane.Client.Spaces;
using Corvane.Engine.UI;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Hall;

/// <summary>The mini-map in the HUD, with the event's title sliding by above it.</summary>
public static class HallMap
{
    const float Side = 320;
    const float StripScale = 0.36f;

    public static Widget Build()
    {
        var cast = new MapCast
        {
            loc = new Image { Texture = HallPlan.Marker() }.Named("MapMarker").Sized(34, 34).Anchored(Anchor.Center),
        };
        cast.map = new Image { Texture = HallPlan.Draw(cast) }.Sized(Side, Side).Holding(cast.loc, LightStrips());
        return Group(cast.map).Named("MiniMap").Backed(Surfaces.Hud with { Fill = Hues.Navy }).With(cast)
            .Anchored(Anchor.TopLeft, Spacing.Large, -160);
    }

    static Widget LightStrips()
    {
        var (start, end) = (LightStripMove.Start, LightStripMove.End);
        var middle = (start + end) / 2;
        var titles = new LightStripMgr
        {
            textPrefab = () => Heading(size: 58).Colored(Hues.Cyan).Anchored(Anchor.Center),
        };
        var strips = Group(Strip(middle), Strip(start)).With(titles);
        // The shift is scaled like the strips, so a strip at the middle of its run lands on the
        // window's centre: a middle X of 100 moves the group by -36.
        strips.Anchored(Anchor.Center, -middle.X * StripScale, -middle.Y * StripScale).Scale = new Vector2(StripScale);
        var window = new Widget { Clips = true }.Named("LightStrips").Sized(Side - 32, 68).Holding(strips);
        return window.Anchored(Anchor.Top);

        static Widget Strip(Vector2 from) =>
            Group().Anchored(Anchor.Center)
                .With(new LightStripMove { initPos = from, moveSpeed = 1.2f }, new Wiper());
    }

    /// <summary>The title is written anew whenever the HUD comes back, and would pile up on the strip.</summary>
    sealed class Wiper : Component
    {
        protected override void OnShow() => Owner.DestroyChildren();
    }
}
