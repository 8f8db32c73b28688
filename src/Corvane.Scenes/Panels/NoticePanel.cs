using Corvane.Client.Core;
using Corvane.Engine.UI;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Panels;

/// <summary>The toast and the version dialog, above everything else.</summary>
public static class NoticePanel
{
    public static SceneObject Build()
    {
        var notice = new Notice();
        var toast = Row(Icon(Icons.Info, 36, Hues.Cyan), notice.TxtContent = Text().Lines(3).Flexible())
            .Padded((Spacing.Large, Spacing.Small))
            .Backed(Surfaces.Card)
            .Anchored(Anchor.Top, y: -Spacing.Medium)
            .With(new Entrance());

        // A sentence fits on one line, and a long one wraps; it keeps to the top edge, clear of a panel's title.
        toast.MaxSize = new Vector2(1180, float.PositiveInfinity);
        toast.BlocksPointer = false;

        return Layer("Notice", order: 210,
            notice.PanNoticeForVersionError = Dialog(width: 720,
                Title("请更新应用", gloss: "Update needed"),
                notice.TxtContentForVersionError = Text().Lines(8),
                notice.BtnVersionErrorConfirm = Button("确定", Emphasis.Primary, gloss: "OK")).Hidden(),
            notice.PanNotice = toast.Hidden()).With(notice);
    }
}
