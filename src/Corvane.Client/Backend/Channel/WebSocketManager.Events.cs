/*
 * Takes each message from the game server's socket, finds its handler by event type and runs it.
 * OnMessageReceived is the entry: it resets the reconnect count and the silence timer, logs the
 * masked text, and calls what HandlerOf returns. The handlers written out here cover sign-in,
 * reconnection and being kicked out; they set isLogin, move the visitor to the scene that the
 * server's state calls for, or end the connection and sign out.
 */
using System.Text.Json;
using Corvane.Client.Core;
using Corvane.Client.Net;
using Corvane.Client.Spaces;
using Corvane.Protocol;
using Corvane.Protocol.Events;

namespace Corvane.Client.Backend;

// The dispatcher, and the events of the visitor's own sign-in. A handler reads its whole record before it acts, so a
// message with a field of the wrong type changes nothing.
public sealed partial class WebSocketManager
{
    const string Greeting = "大家好";

    public void OnMessageReceived(WebSocketClient? ws, string message)
    {
        // Done before the message is parsed, so even an unreadable one counts as a sign that the
        // connection is alive.
        reconnect_time = 0;
        RestartSilenceTimer();
        Log.Info("计时重置");
        Log.Info("OnMessageRecv: " + Secrets.Mask(message));
        var type = WireJson.TypeOf(message);
        try
        {
            // An unknown type has a null handler and is passed over without a log entry, whereas a
            // message with no type at all is logged as an error.
            HandlerOf(type)?.Invoke(message);
        }
        catch (JsonException error)
        {
            Log.Error($"The event \"{type}\" cannot be read (at {error.Path ?? "$"}).");
        }
    }

    /// <summary>
    /// Only selects the handler; the caller invokes it inside its try, so a JsonException from any
    /// handler is caught in one place.
    /// </summary>
    Action<string>? HandlerOf(string type) => type switch
    {
        "" => _ => Log.Error("A message from the server is not an event."),
        EventType.Ping => _ => SendLogged(new Pong { uid = Global.uid }),
        EventType.Login => S2CLogin,
        EventType.Relogin => ReLogin,
        EventType.KickOut => KickedOut,
        EventType.IntoHall => UserIntoHall,
        EventType.IntoRoom => UserIntoRoom,
        EventType.LeaveRoom => UserLeaveRoom,
        EventType.UserAction => UserAction,
        EventType.Interact => AdminAction,
        EventType.RoomHostSwitch => RoomHostSwitch,
        EventType.MeetingEnd => RoomClose,
        EventType.UpdateUserInfo => UpdateUserInfo,
        EventType.UpdateUserImage => UpdateUserFigure,
        EventType.ForbiddenWords => SpeakingNotAllowed,
        EventType.FreeSay or EventType.SayGroup => UserChat,
        EventType.Notice => AdminNotice,
        EventType.ChatType => ChangeChatType,
        EventType.AddConfigInfo => AddConfig,
        EventType.UpdateConfigInfo => UpdateConfig,
        EventType.ConfigDel => DelConfig,
        EventType.UpdateConfigStatus => UpdateConfigStatus,
        EventType.AddSource => AddSource,
        EventType.DelSource => DelSource,
        EventType.ShopModified or EventType.ShopAdded => ShopModified,
        EventType.GoodModified or EventType.GoodAdded => GoodModified,
        EventType.GoodDeleted => GoodDeleted,
        EventType.ShopDeleted => ShopDeleted,
        EventType.StreamInfoModified => StreamInfoModified,
        _ => null,
    };

    void S2CLogin(string message)
    {
        isLogin = true;
        // A region other than "hall" or "room" yields the current scene, and then nothing is
        // loaded.
        var space = Global.region switch
        {
            "hall" => Global.sceneHall,
            "room" => Global.sceneRoom,
            _ => Scene.Name,
        };
        if (space != Scene.Name)
        {
            ScreenFader.LoadScene(space);
        }

        Run(PHPStreetDataMgr.GetStreamInfo());
        SendChatMsg(Greeting);
        Log.Info("websocket连接成功");
    }

    void ReLogin(string message)
    {
        var room = WireJson.Read<S2CReConnect>(message).room_id;
        isLogin = true;
        Log.Info("重连成功");
        // room is the room the server reports after reconnecting. 0 in the room scene leaves
        // through the exit button; 0 in the street reloads the street; 0 in the hall changes
        // nothing. Null changes no scene either, and 7, say, loads the room scene unless the
        // visitor is already in it.
        if (room == 0 && Scene.Name == Global.sceneRoom)
        {
            MeetingRoomUIMgr.Instance?.BtnExitRoomOnClick();
        }
        // A space that is still loading sets up its own game connection; one ended now would never be made again.
        else if (room == 0 && Scene.Name != Global.sceneHall && ScreenFader.Instance is { isLoading: false })
        {
            NetSystem.Instance.Dispose(true, true);
            ScreenFader.LoadScene(Scene.Name == Global.sceneStreet ? Global.sceneStreet : Global.sceneHall);
        }
        else if (room is not (null or 0) && Scene.Name != Global.sceneRoom)
        {
            ScreenFader.LoadScene(Global.sceneRoom);
        }

        SendChatMsg(Greeting);
    }

    void KickedOut(string message)
    {
        // Only reason 1 means a barred account; any other value is shown as a sign-in on another
        // device.
        var isBarred = WireJson.Read<S2CKickOut>(message).reason == 1;
        ApiCall.Toast(isBarred ? "账号受限\r\n详情请联系管理员" : "账号在另一台设备登录");
        NetSystem.Instance.Dispose(true, true);
        Global.Logout();
        // By the time AskReLogin runs, the connection has been disposed and Global.Logout has been
        // called.
        CallAfter(nameof(AskReLogin), 2);
    }
}
