using Corvane.Client.Backend;
using Corvane.Client.Core;
using Corvane.Client.Video;
using Corvane.Engine.Animation;

namespace Corvane.Client.Spaces;

// Back to the hall, the help page of a first visit, and the lean that the highest quality adds.
public sealed partial class MeetingRoomUIMgr
{
    const string HelpMarkerText = "Help has been read.";

    static string HelpMarker => Path.Combine(Global.SourceFilePath, $"{Global.userID}", "MeetingHelpRead.txt");

    /// <summary>Whether the own avatar's hand-over may start the camera's fly-in.</summary>
    public static bool IsHelpRead => !Global.isGottenTotalPermission || File.Exists(HelpMarker);

    /// <summary>Stops the stream, gives the seat back and goes to the hall.</summary>
    public void BtnExitRoomOnClick()
    {
        if (Global.streamingType == StreamingType.SRT)
        {
            VideoPlugin.Instance?.StopSRT();
        }
        else if (Global.streamingType == StreamingType.HLS)
        {
            PackagedPlayer.Instance?.Stop();
        }

        UICD.Instance?.Btn_SubmitClickCD(BtnExitRoom);

        // The channel outlives the room, whose tasks end as the hall loads.
        (WebSocketManager.Instance as Component ?? this).Run(PHPDataMgr.ExitRoom());
        Global.region = "hall";
        Global.curRoomID = Global.curEventID = Global.curMeetingID = Global.curRow = Global.curCol = 0;
        Global.curScreenID = Global.curStageID = Global.curChairID = "A1";
        Global.userSettings.SaveSeatState();
        ScreenFader.LoadScene(Global.sceneHall);
        (WebSocketManager.Instance as Component ?? this).Run(PHPStreetDataMgr.GetStreamInfo());
    }

    /// <summary>Shows the help page on a first visit, when the marker can be kept.</summary>
    public void HelpRead()
    {
        var isDue = Global.isGottenTotalPermission && !File.Exists(HelpMarker);
        Help.Active = isDue;
        ShowUI(!isDue);
        if (isDue)
        {
            Global.openUIType = OpenUIType.bangzhu;
        }
    }

    public void BtnCloseHelpClick()
    {
        Global.openUIType = OpenUIType.none;
        ShowUI(true);
        Help.Active = false;
        if (!Global.isGottenTotalPermission)
        {
            return;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(HelpMarker)!);
        if (!File.Exists(HelpMarker))
        {
            AtomicFile.WriteText(HelpMarker, HelpMarkerText);

            // Before the room is seated the flight would end on an empty holder: the hand-over starts it then.
            if (PeopleInit.m_characterOb is not null)
            {
                CameraCtrl.Instance?.StartCameraMove();
            }
        }
    }

    public void isRandomMove(bool isMove)
    {
        Cancel(nameof(RandomMove));
        if (isMove)
        {
            Run(nameof(RandomMove));
            return;
        }

        foreach (var avatar in PeopleInit.dicCharacterInRoom.Values)
        {
            avatar.IfAlive()?.GetBelow<Animator>()?.SetBool("lean", false);
        }
    }

    /// <summary>Now and then, a third of the room leans back or sits up.</summary>
    public IEnumerable<Wait> RandomMove()
    {
        while (true)
        {
            yield return Wait.Seconds(random.Next(0, randomMax));
            foreach (var avatar in PeopleInit.dicCharacterInRoom.Values)
            {
                if (random.Next(0, 3) == 0 && avatar.IfAlive()?.GetBelow<Animator>() is { } animator)
                {
                    animator.SetBool("lean", !animator.GetBool("lean"));
                }
            }
        }
    }

    void OpenHelp()
    {
        ShowUI(false);
        Help.Active = true;
        Global.openUIType = OpenUIType.bangzhu;
    }
}
