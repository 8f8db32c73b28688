/*
 * Checks the hall's guides, its doors and its switchable buttons against the content that the
 * venue supplies. The first test walks up to a receptionist, which opens the panel and hands the
 * view to a close-up camera, and follows this until everything is given back. The second opens the
 * front desk's panel directly and changes its files through AppManager. The third alters a meeting
 * and pushes a switch, then looks at what the HUD shows.
 */
using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Engine.Animation;
using Corvane.Engine.Cameras;

namespace Corvane.Tests.Journeys;

public sealed class GuideJourneys : HallJourney
{
    static AppManager Hub => AppManager.Instance!;

    static HallUIMgr Hud => HallUIMgr.Instance!;

    [Fact]
    public void AReceptionistBowsAndPresentsTheRoomsPages()
    {
        EnterHall();
        TeleportTo("1号会议室");
        var (guide, panel) = (Receptionist(1), Hub.roomGuideCanvas!);
        // Kept for the end of the test, where closing the panel must have brought the camera's
        // near plane back to it.
        var near = Camera.Main!.Near;
        // Progress alone would not show that there was anything to load, so the count has to be
        // above zero as well.
        Until("the pages are in", () => HallMgr.CountResource > 0 && HallMgr.downloadProgress >= 1);
        WalkUpTo(guide);
        // No click was needed: coming near makes the receptionist bow, sets the current room and
        // opens the panel, which hides the help button and the map.
        Assert.Equal(("Bow", 1, OpenUIType.jiedai), (GestureOf(guide), Global.curRoomID, Global.openUIType));
        Assert.Equal("1 号厅 · 主会场", panel.title.Text);
        Assert.False(Hud.BtnHelp.Owner.IsShown);
        Assert.False(MapCast.instance!.Owner.IsShown);

        Until("a close-up", () => Hub.cameraBrain!.Live == guide.receptionistCam && !Hub.cameraBrain.IsBlending);
        // The visitor must stand still before the place is noted, or the rest of the walk would
        // look like an answer to the held key.
        ComeToRest();
        var stand = Place;
        Hold(Key.S);
        Spend(1);
        Release(Key.S);
        Assert.Equal(stand, Place);
        Screenshot("hall-guide-welcome");

        Click("Close");
        Click("咨询接待员");
        Assert.Equal("Introduce2", GestureOf(guide));
        Click("2");
        Until("the agenda", () => panel.image is { Active: true, Texture: not null });
        Spend(1.4);
        Screenshot("hall-guide");
        Click("3");
        Sees("参观须知");
        // Entries are named from 0, so a click on 3 marks the fourth, and the mark has to leave
        // the one chosen before.
        Assert.Equal([false, false, false, true], guide.Contents.Values.Select(item => item.choose.Active));

        // The film is filed by room and position, here room 1 and position 10. Its url is borrowed
        // from an LED resource of the hall, so that it leads to a file the venue serves.
        Venue.Push($$"""
            {"type": "s2c_add_source", "category": "room", "room_id": "1", "position": 10, "id": 502,
             "source_type": "video", "file_name": "wall-3.mp4", "url": "{{HallMgr.dicResourceLED[3].url}}"}
            """);
        Until("the film is in", () => HallMgr.dicResourceGuideRoom[1][10].id == 502 && Plays(guide.Contents[0]));

        Click("返回");
        Until("the panel is gone", () => !panel.Owner.Active && Hub.cameraBrain!.Live is FreeLookCamera);
        Assert.False(panel.videoPlayer.IsPlaying);
        Assert.True(Hud.BtnHelp.Owner.IsShown);
        Assert.True(MapCast.instance!.Owner.IsShown);
        Assert.Equal(near, Camera.Main.Near);

        Walk(Key.S, 1.5f);
        // Walking out of reach, and not closing the panel, is what clears the current room and
        // takes the receptionist's button away.
        Assert.Equal((0, false), (Global.curRoomID, Hub.receptionistButton!.Owner.Active));

        // Acts as well as asks: it clicks the entry as long as the player is hidden, then leaves
        // it alone until the first picture has come, since another click could disturb the start.
        bool Plays(SelectItem item)
        {
            if (!panel.videoPlayer.Owner.Active)
            {
                item.Onclick();
            }

            return panel.videoPlayer.Picture is not null;
        }
    }

    [Fact]
    public void TheFrontDeskMenuFollowsItsFiles()
    {
        EnterHall();
        Until("the pages are in", () => HallMgr.CountResource > 0 && HallMgr.downloadProgress >= 1);
        var (guide, panel) = (Scene.Find<Guide>()!, Hub.guideCanvas!);
        Hub.guideButton!.Active(guide);
        Click("咨询服务台");
        Assert.Equal(["0", "1", "2", "3", "4"], Menu().Select(item => item.Owner.Name));
        Spend(2);
        Screenshot("hall-guide-desk");

        // An entry without a page falls back on the welcome, and without that on nothing.
        Hub.GuideDelete(14);
        Click("4");
        Assert.StartsWith("欢迎来到", panel.title.Text);
        Hub.GuideDelete(21);
        Click("4");
        Assert.Equal(("", false), (panel.title.Text, panel.textArea.Active));

        var file = Path.Combine(Global.SourceFilePath, "page.txt");
        // The first line becomes the title and the rest the body, both trimmed. A page of one line
        // is all body and has no title.
        foreach (var (page, title, body) in new[] { (" 标题 \r\n正文\n", "标题", "正文"), ("一行", "", "一行") })
        {
            File.WriteAllText(file, page);
            Hub.GuideUpdate(14, file, FileType.Text);
            Click("4");
            Assert.Equal((title, body), (panel.title.Text, panel.text.Text));
        }

        // The text was taken in by the update, so the entry still shows it when its file no longer
        // exists.
        File.Delete(file);
        Click("4");
        Assert.Equal("一行", panel.text.Text);

        // The chosen entry goes while the panel is open; an update brings no entry back.
        Array.ForEach([4, 3, 2], Hub.GuideDelete);
        Hub.GuideUpdate(14, file, FileType.Text);
        Reopen();
        Assert.Equal((2, 4), (guide.Contents.Count, Menu().Count));
        Array.ForEach([0, 1], Hub.GuideDelete);
        // Measured before the picture is shown, because fitting it changes the image's own width
        // and height.
        var box = (panel.image.Width!.Value, panel.image.Height!.Value);
        Reopen();
        Assert.Same(Menu()[0].buttonImage.Texture, panel.image.Texture);
        Assert.True(panel.image.Active);

        // The blank entry's picture is fitted into the image's box, which comes back on closing.
        var (picture, fitted) = (panel.image.Texture!, (panel.image.Width!.Value, panel.image.Height!.Value));
        Assert.Equal(picture.Width / (float)picture.Height, fitted.Item1 / fitted.Item2, precision: 2);
        Assert.True(fitted.Item1 <= box.Item1 + 0.01f && fitted.Item2 <= box.Item2 + 0.01f);
        // One side must fill the box, or a tiny picture of the right proportions would pass too. A
        // picture of 2:1 in a box of 400 by 300 would become 400 by 200.
        Assert.True(fitted.Item1 == box.Item1 || fitted.Item2 == box.Item2);
        panel.Exit();
        Assert.Equal(box, (panel.image.Width!.Value, panel.image.Height!.Value));

        List<SelectItem> Menu() => panel.content.AllBelow<SelectItem>();

        // Closes the panel and opens it for the same guide, so that it is filled from the entries
        // as they now stand.
        void Reopen()
        {
            panel.Exit();
            panel.Active(guide);
        }
    }

    [Fact]
    public void DoorsFollowTheMeetingsAndButtonsTheSwitches()
    {
        EnterHall();
        Until("the first door is open", () => !Hud.WarningImg[0].Owner.Active);
        // The HUD's arrays count from 0 and the rooms from 1, so index 0 is room 1, which is open,
        // and index 6 is room 7, which is closed.
        Assert.Equal((Hud.TexOpen, Hud.TexClose), (Hud.RITag[0].Texture, Hud.RITag[6].Texture));
        Assert.Equal((true, false), (Hud.WarningImg[6].Owner.Active, Hud.BtnTransfer[6].Interactable));
        Click("传送");
        Screenshot("hall-room-tags");
        Click("Close");
        TeleportTo("1号会议室");

        // No poll may bring the meeting back.
        Scheduler.Stop(HallMgr.Instance!, nameof(HallMgr.UpdateRoomInfo));
        Spend(1);
        // A room without a meeting name counts as closed. The refresh shows the warning and runs
        // the door's animation backwards, at speed -1.
        Global.dicRoomMeetingInfo[1].meeting_name = "";
        Hud.UpdatePointTagTex();
        Assert.Equal((true, -1f), (Hud.WarningImg[0].Owner.Active, Hud.DoorAni[0].Speed));
        Spend(2.1);
        Screenshot("hall-door-closed");

        Click("鞠躬");
        // Making the buttons available must not free the bow button while the bow it started is
        // under way.
        Hub.SetButtonsAvailable(true);
        Assert.False(Hud.BtnBow.Interactable);
        // Status 0 for action 3 takes the bow button away and must leave the waving button in
        // place.
        Venue.Push("""
            {"type": "s2c_update_config_status", "subject_type": "action", "subject_id": "3", "status": 0}
            """);
        Until("bowing is switched off", () => !Hud.BtnBow.Active);
        Assert.True(Hud.BtnWaveHand.Active);
    }

    static string GestureOf(GuideBase guide) => guide.Owner.GetBelow<Animator>()!.CurrentState;
}
