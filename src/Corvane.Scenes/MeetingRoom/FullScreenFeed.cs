using Corvane.Client.Core;
using Corvane.Client.Video;
using Corvane.Engine.UI;

namespace Corvane.Scenes.MeetingRoom;

/// <summary>Gives the full-screen picture the stream's current frame, from whichever player the room uses.</summary>
sealed class FullScreenFeed : Component
{
    public Image image = null!;

    protected override void OnLateFrame()
    {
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
