/*
 * Follows one visitor through public chat: a line typed in the window, lines pushed by the venue
 * for another visitor, a notice, and phrases that the operator adds and withdraws. Pushed events
 * take effect some frames later, so the steps wait for their result before going on. The
 * visibility helpers choose a speaker whose bubble can be seen, and ChatSightJourney shares one of
 * them.
 */
using Corvane.Client.Chat;
using Corvane.Client.Core;
using Corvane.Client.Sim;
using Corvane.Client.Spaces;
using Corvane.Engine.Cameras;
using Corvane.Engine.UI;
using Corvane.Protocol.Events;

namespace Corvane.Tests.Journeys;

public sealed class ChatJourney() : HallJourney(Crowd)
{
    const int Crowd = 4;

    [Fact]
    public void TalksInPublicAndSeesBubblesAndAnnouncements()
    {
        EnterHall();
        Click("BtnChat");
        Assert.Equal(0, MapAlpha);
        Type("ChatInput", "大家好，我在大厅 😀");
        Click("BtnSend");
        Sees("大家好，我在大厅");
        // One bubble may be the visitor's own after the line just sent, so a second is awaited.
        Until("a scripted visitor speaks", () => ChatCanvas.Instance!.currentBubble.Count > 1);
        Screenshot("chat-public");

        Click("BtnCloseChat");
        Until("the mini-map is back", () => MapAlpha == 1);
        string? other = null;
        // With nobody in sight FirstOrDefault gives an empty pair whose key is null, and the wait
        // goes on. The visitor's own avatar is left out by its id.
        Until("another visitor is in sight", () => (other = RenderSystem.Instance.TotalPlayers
            .FirstOrDefault(anchor => anchor.Key != $"{Global.userID}" && IsInSight(anchor.Value)).Key) is not null);
        Venue.Push(new S2CChat { user_id = other!, content = "<sprite=1> 早上好" });
        Sees("早上好");
        Until("the bubble stands over the speaker", () => ChatCanvas.Instance!.currentBubble.GetValueOrDefault(other!)
            is { Owner.IsShown: true, Alpha: 1 });
        Screenshot("chat-bubbles");

        Venue.Push(new S2CNotice { content = "开幕主旨演讲正在主会场进行，欢迎入场。" });
        Sees("开幕主旨演讲");
        Spend(3);
        Screenshot("announcement");

        // The same dictionary is watched through both pushes, first for the new key and then for
        // its absence.
        var phrases = ChatCanvas.Instance!.currentSpeechCraft;
        Venue.Push(ChatEvents.Config(EventType.AddConfigInfo, "chat", "99", "展位见"));
        Until("the operator's phrase is offered", () => phrases.GetValueOrDefault("99")?.Text == "展位见");
        Venue.Push(ChatEvents.Config(EventType.ConfigDel, "chat", "99"));
        Until("the phrase is withdrawn", () => !phrases.ContainsKey("99"));
    }

    /// <summary>Well inside the picture and with no wall between.</summary>
    internal static bool IsInSight(Transform anchor) =>
        IsWellInThePicture(anchor) && !CameraObstacle.Hides(Camera.Main!.Transform.Position, anchor.Position);

    /// <summary>
    /// Beyond the visitor's own avatar and well inside the picture, so that a few steps do not take the speaker out of
    /// it.
    /// </summary>
    internal static bool IsWellInThePicture(Transform anchor)
    {
        // Dividing by the picture's size gives 0 to 1 across it, so a distance below 0.35 from the
        // middle keeps the outer 15% on all sides free. In a picture 1000 wide, x = 800 passes
        // with 0.3 and x = 900 fails with 0.4.
        var (point, size) = (Camera.Main!.ToScreen(anchor.Position), Camera.Main.PixelSize);
        var fromMiddle = Vector2.Abs((point.AsVector2() / size) - new Vector2(0.5f));
        return point.Z > 8 && fromMiddle.X < 0.35f && fromMiddle.Y < 0.35f;
    }

    /// <summary>The chat window covers the mini-map's place, which it fades out while it is open.</summary>
    static float MapAlpha => MapCast.instance!.Owner.Require<Widget>().Alpha;
}
