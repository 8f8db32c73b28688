using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Client.Video;
using Corvane.Engine.UI;
using Corvane.Protocol.Events;

namespace Corvane.Tests.Journeys;

public sealed class StreetWalkJourney() : StreetJourney(Crowd)
{
    const int Crowd = 8;

    [Fact]
    public void GoesFromTheHallToTheStreetWithTheCrowdAndBack()
    {
        EnterStreet();
        Until("everyone is drawn", () => AvatarsDrawn == Crowd + 1);
        Assert.True(IsOnline);
        Assert.Equal(-51.6f, Place.Z, 0.5f);
        Until("the shops have their goods", () => NewShopCanvas.Instance!.goodsManagersDic.Values
            .All(shop => shop.newGoodsMap.All(goods => goods is not null)));
        Screenshot("street-arrival");

        var hud = StreetUIMgr.Instance!;
        Click("BtnHelp");
        Until("the help page takes the HUD's place", () => hud.Help!.IsShown && hud.AllUI[1].Alpha == 0);
        Assert.Equal(OpenUIType.bangzhu, Global.openUIType);
        Screenshot("street-help");
        ClickAt(hud.BtnCloseHelp!.ScreenRect.Center, MouseButton.Back);
        Until("the back button closes it", () => !hud.Help!.IsShown && hud.AllUI[1].Alpha == 1);
        Assert.Equal(OpenUIType.none, Global.openUIType);
        Click("BtnHelp");
        Click("CloseHelp");
        Until("its own button closes it too", () => !hud.Help!.IsShown && hud.AllUI[1].Interactable);

        Walk(Key.W, 3);
        TeleportTo("拾花记");
        Screenshot("street-shops");
        TeleportTo("大屏广场");
        Walk(Key.S, 9);
        Until("the stream plays", () => !VPDemoStreet.Instance!.kvScreen.IsShown);
        Screenshot("street-screen");

        Assert.Equal(StreamingType.HLS, Global.streamingType);
        Venue.Push(new S2CStreamInfoModified
        {
            type = EventType.StreamInfoModified,
            stream_type = 1,
            stream1 = "venue:srt",
        });
        Until("the stream comes over SRT", () => Global.streamingType == StreamingType.SRT
            && VideoPluginStreet.Instance!.State == PlayerState.Playing && !VPDemoStreet.Instance!.kvScreen.IsShown);

        Click("BtnExit");
        HallAppears();
        Assert.False(Global.isOstrel);
        Until("everyone is drawn in the hall", () => AvatarsDrawn == Crowd + 1);
    }
}
