using Corvane.Client.Core;
using Corvane.Client.Video;
using Corvane.Engine.UI;
using Corvane.Scenes.Theme;

namespace Corvane.Scenes.MeetingRoom;

/// <summary>
/// Gives the full-screen picture the stream's current frame, from whichever player the room uses, and words the
/// toggle for the way that it goes.
/// </summary>
sealed class FullScreenFeed : Component
{
    public Image image = null!;

    /// <summary>Sits in the top corner over the room, and at the top's middle over the picture, where a stream's
    /// own badges do not stand.</summary>
    public Widget toggle = null!;

    /// <summary>The toggle's caption and its gloss.</summary>
    public Label caption = null!;

    public Label gloss = null!;

    bool isFull;

    protected override void OnLateFrame()
    {
        if (image.Enabled != isFull)
        {
            isFull = image.Enabled;
            (caption.Text, gloss.Text) = isFull ? ("退出", "Exit") : ("全屏", "Full screen");
            if (isFull)
            {
                toggle.Anchored(Anchor.Top, 0, -Spacing.Large);
            }
            else
            {
                toggle.Anchored(Anchor.TopRight, -Spacing.Large, -Spacing.Large);
            }
        }

        if (!image.Enabled)
        {
            return;
        }

        var picture = Global.streamingType == StreamingType.SRT ? VideoPlugin.Instance?.tex
            : PackagedPlayer.Instance?.Picture;
        if (image.Texture != picture)
        {
            image.Texture = picture;
        }
    }
}
