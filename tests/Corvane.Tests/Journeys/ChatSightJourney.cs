using Corvane.Client.Chat;
using Corvane.Client.Core;
using Corvane.Client.Sim;
using Corvane.Engine.Cameras;
using Corvane.Protocol.Events;
using static Corvane.Tests.Journeys.ChatJourney;

namespace Corvane.Tests.Journeys;

/// <summary>Enough strollers that some walk behind the stands while others cross the open floor.</summary>
public sealed class ChatSightJourney() : HallJourney(Crowd)
{
    const int Crowd = 16;

    [Fact]
    public void NobodyBehindAWallGetsABubble()
    {
        EnterHall();
        string? behind = null;
        string? open = null;
        Until("one visitor in the picture is behind a wall, another in plain sight", () =>
        {
            (behind, open) = (Speaker(isHidden: true), Speaker(isHidden: false));
            return behind is not null && open is not null;
        });
        Venue.Push(new S2CChat { user_id = behind!, content = "我在展台后面" });
        Venue.Push(new S2CChat { user_id = open!, content = "我在这里" });
        var bubbles = ChatCanvas.Instance!.currentBubble;
        Until("both have spoken", () => bubbles.ContainsKey(behind!) && bubbles.ContainsKey(open!));
        Assert.Equal((0f, 1f), (bubbles[behind!].Alpha, bubbles[open!].Alpha));
        Screenshot("chat-bubble-behind-wall");
    }

    /// <summary>
    /// Somebody who stays hidden, or in plain sight, a step to either side as well, so that the few frames until their
    /// line arrives do not change that.
    /// </summary>
    static string? Speaker(bool isHidden)
    {
        var camera = Camera.Main!.Transform;
        var step = Vector3.Transform(Vector3.UnitX, camera.Rotation);
        foreach (var (id, anchor) in RenderSystem.Instance.TotalPlayers)
        {
            var at = anchor.Position;
            if (id != $"{Global.userID}" && IsWellInThePicture(anchor)
                && CameraObstacle.Hides(camera.Position, at) == isHidden
                && CameraObstacle.Hides(camera.Position, at - step) == isHidden
                && CameraObstacle.Hides(camera.Position, at + step) == isHidden)
            {
                return id;
            }
        }

        return null;
    }
}
