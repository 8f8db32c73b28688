/*
 * Builds the announcement banner: a badge beside a clipped strip that holds one line of text. The
 * Announcement component gets both the label and the strip, and the layer is returned for Build to
 * add to the chat.
 */
using Corvane.Client.Chat;
using Corvane.Engine.UI;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Panels;

// The announcement banner across the top of the screen.
public static partial class ChatWindow
{
    static Canvas Marquee()
    {
        // The text starts empty and is held at the strip's left edge by its own centre.
        var text = Heading("", TypeScale.Body).Colored(Color.White).Anchored(Anchor.Left);
        (text.Wraps, text.Pivot) = (false, new Vector2(0.5f));
        var area = Group(text).Flexible().Sized(height: 56);
        // The text does not wrap, so a long one is wider than the strip; clipping keeps it from
        // running over the badge and past the banner.
        area.Clips = true;
        var marquee = new Announcement { text = text, content = area };
        var badge = Pill(Icon(Icons.Bell, 28, Hues.Navy), Heading("公告", TypeScale.Caption).Colored(Hues.Navy))
            .Backed(Skins.Primary.Normal with { Radius = 20 });
        var banner = Row(badge, area).Spaced(Spacing.Small).Padded((Spacing.Small, Spacing.Tiny)).Sized(1040)
            .Backed(Surfaces.Hud with { Border = Hues.Cyan.WithAlpha(0.45f), BorderWidth = 2 })
            .Anchored(Anchor.Top, 0, -150).Named("Announcement");
        return Layer("AnnouncementCanvas", 12, banner.With(marquee));
    }
}
