using System.Diagnostics;
using Corvane.Client.Avatar;
using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Engine.UI;

namespace Corvane.Tests.Play;

// The ways from wherever random play has left the visitor into the space of the next round, through the real controls.
public sealed partial class RandomPlay
{
    static readonly Vector3 PavilionDoor = new(9.8f, 0, -68);

    // Rooms with a meeting that anyone may enter.
    static readonly int[] OpenRooms = [1, 2, 3, 4, 5];

    (Transform Door, Vector3 Place)? movedDressingZone;
    int room;

    static bool IsWardrobeOpen => Scene.FindAll<CameraToChangeCloth>() is [{ cCCanvas.Active: true }, ..];

    static bool IsInPavilion => Scene.Name == Global.sceneStreet && Global.isOstrel;

    static SceneObject? Me => AppManager.Instance?.currentPlayer;

    static bool IsIn(PlaySpace space) => space switch
    {
        PlaySpace.SignIn => Scene.Name == Global.sceneLogin,
        PlaySpace.Wardrobe => Scene.Name == Global.sceneFigure || (Scene.Name == Global.sceneHall && IsWardrobeOpen),
        PlaySpace.Hall => Scene.Name == Global.sceneHall && !IsWardrobeOpen,
        PlaySpace.Street => Scene.Name == Global.sceneStreet && !Global.isOstrel,
        PlaySpace.Pavilion => IsInPavilion,
        _ => Scene.Name == Global.sceneRoom && MeetingRoomUIMgr.Instance?.PeopleInit.m_characterOb is { IsShown: true },
    };

    static bool IsSettling => Scene.IsLoading || ScreenFader.Instance is { isLoading: true };

    /// <summary>Goes into the space through the real controls, from wherever the play has left the visitor.</summary>
    public void Visit(PlaySpace target)
    {
        Did($"go to the {target}");
        PutBackDressingZone();
        if (target == PlaySpace.SignIn)
        {
            stage.Relaunch();
        }

        var waiting = Stopwatch.StartNew();
        for (var step = 0; !IsIn(target) || IsSettling; step++, Frames(3))
        {
            if (waiting.Elapsed > Patience)
            {
                throw Failure($"the way to the {target} never ends");
            }

            // A room whose meeting an event has ended turns the visitor away, so another is tried after a while.
            if (step % 300 == 0)
            {
                room = OpenRooms[random.Next(OpenRooms.Length)];
            }

            if (Runtime.IsQuitting)
            {
                stage.Relaunch();
            }
            else if (!IsSettling)
            {
                StepToward(target);
            }
        }

        // The first moments of a space bring their own panels, such as the help and the choice of quality.
        Frames(25);
    }

    void StepToward(PlaySpace target)
    {
        switch (Scene.Name)
        {
            case Global.sceneLogin:
                SignIn();
                break;
            case Global.sceneFigure:
                Forward("Save and enter", "Next");
                break;
            case Global.sceneHall when IsWardrobeOpen:
                Forward("Leave");
                break;
            case Global.sceneHall:
                FromHall(target);
                break;
            case Global.sceneStreet when target == PlaySpace.Pavilion:
                ToPavilion();
                break;
            case Global.sceneStreet:
                Forward("BtnExit");
                break;
            case Global.sceneRoom:
                Forward("BtnExitRoom");
                break;
        }
    }

    void SignIn()
    {
        // The statements' box, which random play may have ticked off again, opens the way in.
        if (Usable("TgAgree") is Toggle { IsOn: false } agreement)
        {
            Click(agreement);
            return;
        }

        if (TryAny("BtnReadOn", "BtnAgree", "BtnNoticeStatement", "BtnNoticeConfirm", "BtnEnter", "ConfirmQuality"))
        {
            return;
        }

        if (Usable("Account") is TextField account && Usable("Code") is TextField code)
        {
            if (account.Text != Account)
            {
                Type(account, Account);
            }

            if (code.Text != stage.VerificationCode)
            {
                TryClick("BtnVerification");
                Frames(20);
                Type(code, stage.VerificationCode);
            }

            Forward("BtnLogin");
            Frames(30);
        }
        else
        {
            Unblock();
        }
    }

    void FromHall(PlaySpace target)
    {
        switch (target)
        {
            case PlaySpace.Street or PlaySpace.Pavilion:
                Forward("BtnGotoStreet");
                break;
            case PlaySpace.Wardrobe when !TryClick("Dress up"):
                BringDressingZone();
                break;
            case PlaySpace.Room:
                TowardSeat();
                break;
        }
    }

    void TowardSeat()
    {
        var hud = HallUIMgr.Instance!;
        if (hud.selectSeat.Owner.IsShown)
        {
            var free = hud.selectSeat.GetTotalSeats().SelectMany(row => row).Where(seat => !seat.IsTaken).ToList();
            if (hud.selectSeat.GetCurrentSelectSeat() is null && free.Count > 0)
            {
                Click(free[random.Next(free.Count)].Owner.Require<Button>());
            }

            Forward("BtnConfirmSeat");
            Frames(30);
        }
        else if (hud.receptionist.inviteMenu is { IsShown: true } && Usable("RoomInviteCode") is TextField code)
        {
            Type(code, "CORVANE");
            Forward("BtnBindIvt");
        }
        else if (!TryClick("BtnEnterRoom"))
        {
            WalkToReceptionist();
        }
    }

    void WalkToReceptionist()
    {
        var guide = Scene.FindAll<RoomGuide>().Find(guide => guide.position == room)!;
        if (Me is not { } me || Vector3.Distance(me.Transform.Position, guide.Transform.Position) > 12)
        {
            if (TryClick($"{room}号会议室"))
            {
                Frames(3);
                TryClick("前往");
            }
            else if (Array.Find(OpenRooms, other => Usable($"{other}号会议室") is not null) is > 0 and var offered)
            {
                // The teleport's list no longer offers a room whose meeting has ended; another that it offers will do.
                room = offered;
            }
            else if (!TryClick("传送"))
            {
                Unblock();
            }

            return;
        }

        // With the receptionist's panel open, something covers its button: the teleport's panel, say.
        if (guide.GetShowCanvas().isActive)
        {
            Unblock();
            return;
        }

        SteerTo(guide.Transform.Position, until: () => guide.GetShowCanvas().isActive);
    }

    void ToPavilion()
    {
        if (Me is { } me && Vector3.Distance(me.Transform.Position, PavilionDoor) < 25)
        {
            SteerTo(PavilionDoor, until: () => ExhibitionCanvas.Instance is { Owner.IsShown: true });
            Forward("PavilionYes");
            Frames(30);
        }
        else
        {
            // From far up the street the way back through the hall is the shorter.
            Forward("BtnExit");
        }
    }

    /// <summary>Turns the camera toward the place and runs until the condition holds, or for twelve seconds.</summary>
    void SteerTo(Vector3 place, Func<bool> until)
    {
        var way = place - Me!.Transform.Position;
        Did($"walk toward {place:F1}");
        AppManager.Instance!.playerCam!.X.Value = float.RadiansToDegrees(MathF.Atan2(way.X, way.Z));
        Hold(Key.LeftShift);
        Hold(Key.W);
        for (var frames = 0; frames < 600 && !until(); frames++)
        {
            stage.Frame();
        }

        Release(Key.W);
        Release(Key.LeftShift);
    }

    // The walk to the boutique is long, so its door comes to the visitor, as a visitor's walk would bring them to it.
    void BringDressingZone()
    {
        if (Scene.Find("DressingZone") is { } door && Me is { } me && movedDressingZone is null)
        {
            Did("bring the boutique's door");
            movedDressingZone = (door.Transform, door.Transform.Position);
            door.Transform.Position = me.Transform.Position;
        }
        else
        {
            Unblock();
        }
    }

    void PutBackDressingZone()
    {
        if (movedDressingZone is ({ Owner.IsAlive: true } door, var place))
        {
            door.Position = place;
        }

        movedDressingZone = null;
    }

    /// <summary>Clicks the first of the controls that can be used, or clears what is in the way.</summary>
    void Forward(params string[] names)
    {
        if (!TryAny(names))
        {
            Unblock();
        }
    }

    bool TryAny(params string[] names) => Array.Exists(names, TryClick);
}
