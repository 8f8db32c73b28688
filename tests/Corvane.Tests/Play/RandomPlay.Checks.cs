using System.Diagnostics;
using Corvane.Client.Chat;
using Corvane.Client.Core;
using Corvane.Client.Net;
using Corvane.Client.Spaces;
using Corvane.Client.Video;
using Corvane.Engine.UI;

namespace Corvane.Tests.Play;

// After each round the visitor, with every panel closed, must be able to walk.
public sealed partial class RandomPlay
{
    const float Step = 0.3f;

    int unblocks;

    // What closes a prompt, a dialog or a panel without leaving the space.
    static readonly string[] Closers =
    [
        "CloseHelp", "ConfirmQuality", "Close", "BtnClose", "Cancel", "BtnCloseConversation",
        "CloseClip", "CloseFullScreen", "ShopNo", "ShopExit", "PavilionNo", "OK", "取消", "关闭", "ConfirmSettings",
    ];

    /// <summary>Closes what might be in the way: a closing button if one is on screen, else the back action.</summary>
    void Unblock()
    {
        // A field takes the keys, and Escape is how one leaves it.
        if (Focus.Current is TextField { IsRunning: true } field)
        {
            Did($"press Escape to leave {field.Owner.Name}");
            Press(Key.Escape);
            return;
        }

        // The chat's button opens it as well as it closes it.
        if (IsChatOpen && TryClick("BtnCloseChat"))
        {
            Frames(20);
            return;
        }

        if ((IsWardrobeOpen && TryClick("Leave")) || TryAny(Closers) || TryClickCloser())
        {
            return;
        }

        // The meeting room's operator shortcut hides the whole HUD, and only the shortcut brings it back.
        if (Scene.Name == Global.sceneRoom && UsableControls().Count == 0)
        {
            Did("press LeftControl+U, to bring the room's controls back");
            Hold(Key.LeftControl);
            Press(Key.U);
            Release(Key.LeftControl);
            return;
        }

        // An open list or a menu gives way to a click beside it, as a person would try next.
        if (++unblocks % 2 == 0)
        {
            Did("the mouse's back button, to clear the way");
            ClickAt(new Vector2(Screen.Size.X / 2, Screen.Size.Y / 2), MouseButton.Back);
        }
        else
        {
            Did("a click beside everything, to clear the way");
            ClickAt(new Vector2(Screen.Size.X * 0.5f, Screen.Size.Y * 0.62f));
        }
    }

    void CheckMobility()
    {
        if (Scene.Name is not (Global.sceneHall or Global.sceneStreet))
        {
            return;
        }

        Did("close every panel and walk");

        // A walk up to a guide or into a doorway opens a panel, which holds the visitor as it should: it is closed and
        // the walk tried again, the way back among the others.
        for (var attempt = 0; attempt < 3; attempt++)
        {
            for (var tries = 0; tries < 12 && HasPanelOpen(); tries++)
            {
                Unblock();
                Frames(10);
            }

            if (!AwaitGame() || TryWalk())
            {
                return;
            }

            if (!HasPanelOpen())
            {
                break;
            }

            Did($"the walk opened the panel '{Global.openUIType}'");
        }

        throw Failure(HasPanelOpen()
            ? $"the visitor cannot move, with the panel '{Global.openUIType}' marked open"
            : "the visitor cannot move, with no panel open");
    }

    /// <summary>Waits until the game server has taken the visitor in again, for a walk counts only then.</summary>
    /// <returns>Whether the visitor is still in the space, where there is a walk to check.</returns>
    bool AwaitGame()
    {
        var waiting = Stopwatch.StartNew();
        while (IsSettling || !NetSystem.Instance.NetAble || Me is null)
        {
            // An event such as a kick-out may send the visitor out of the space meanwhile.
            if (Scene.Name is not (Global.sceneHall or Global.sceneStreet))
            {
                return false;
            }

            if (waiting.Elapsed > Patience)
            {
                throw Failure("the visitor is never back in the space's game");
            }

            stage.Frame();
        }

        return Scene.Name is Global.sceneHall or Global.sceneStreet;
    }

    bool TryWalk()
    {
        var me = Me!;
        foreach (var key in WalkKeys)
        {
            var start = me.Transform.Position;
            Hold(key);
            for (var frames = 0; frames < 100 && Vector3.Distance(start, me.Transform.Position) < Step; frames++)
            {
                stage.Frame();
            }

            Release(key);

            // A walk may lead out of the space, as through the street's gate; the next round starts from there.
            if (Vector3.Distance(start, me.Transform.Position) >= Step || Me != me)
            {
                return true;
            }

            if (HasPanelOpen())
            {
                return false;
            }
        }

        return false;
    }

    // The help pages and the like are named after what they close.
    bool TryClickCloser()
    {
        if (UsableControls().Find(control => control.Owner.Name.StartsWith("Close", StringComparison.Ordinal)) is
            { } closer)
        {
            Click(closer);
            return true;
        }

        return false;
    }

    static bool IsChatOpen => ChatCanvas.Instance is { isShow: true };

    // The pavilion's door asks whether to go in, and holds the visitor meanwhile, with no mark of its own.
    // The street's modal panels hold the visitor still without marking themselves open.
    static bool HasPanelOpen() => Global.openUIType != OpenUIType.none || IsWardrobeOpen || IsChatOpen
        || Focus.Current is TextField { IsRunning: true } || ExhibitionCanvas.Instance?.Owner.IsShown == true
        || NewShopCanvas.Instance?.isActive == true || ShopTipCanvas.Instance?.Owner.IsShown == true
        || VideoCanvas.Instance?.Owner.IsShown == true;
}
