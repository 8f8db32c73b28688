/*
 * Owns the one connection to the server and the login that has to follow each opening.
 * CreateSocket opens it, OnOpen starts tryLogin and the silence timer, and the login is repeated
 * until isLogin is set. Every way of ending it goes through CloseConnection, which stops both
 * before it drops the socket. The component outlives scene changes, so sending, reconnecting and
 * signing out share the same static socket and timer.
 */
using Corvane.Client.Core;
using Corvane.Client.Net;
using Corvane.Protocol;
using Corvane.Protocol.Api;
using Corvane.Protocol.Events;

namespace Corvane.Client.Backend;

/// <summary>The channel of live events: one WebSocket, open from the sign-in to its end, across all scenes.</summary>
public sealed partial class WebSocketManager : Component
{
    /// <summary>
    /// Null while no channel is wanted. Callbacks that come late, such as the timer's, test it
    /// before they reconnect.
    /// </summary>
    static WebSocketClient? webSocket;

    /// <summary>The server has answered this connection's login.</summary>
    public bool isLogin;

    static readonly WeakInstance<WebSocketManager> Latest = new();

    public static WebSocketManager? Instance { get => Latest.Value; private set => Latest.Value = value; }

    public static string GenerateMD5(string txt) => Signs.Md5Hex(txt);

    /// <summary>
    /// Built from the names as they are now, so username and nickname must be set before the call,
    /// and a later change needs a new call.
    /// </summary>
    public static void CreateWebSocketToken() => Global.token_tcp =
        GenerateMD5($"username:{Global.username}password:nickname:{Global.nickname}name:{Global.username}");

    /// <summary>Opens the channel for a sign-in, which has all its attempts before it.</summary>
    public void CreateSocket()
    {
        reconnect_time = 0;
        OpenSocket();
    }

    /// <summary>
    /// Closes the connection but keeps the component and its timer, so that the channel can be
    /// opened again.
    /// </summary>
    public void DestroySocket()
    {
        isLogin = false;
        CloseConnection();
        Log.Info("停止连接，停止计时");
    }

    public void Dispose()
    {
        CloseConnection();
        Log.Info("Socket释放");
    }

    /// <summary>
    /// Without a connection the message is dropped; nothing is queued for later.
    /// </summary>
    public void Send(string message) => webSocket?.Send(message);

    public void SendChatMsg(string message) => SendLogged(new C2SChat
    {
        unid = Global.unid,
        room_id = Global.curRoomID,
        meeting_id = Global.curMeetingID,
        event_id = Global.curEventID,
        content = message,
        client_name = Global.nickname,
    });

    public void LogOut()
    {
        NetSystem.Instance.Dispose(true, true);
        Global.LogoutWithoutAccount();
        AskReLogin();
    }

    /// <summary>
    /// Reconnect also calls this by name once its attempts are used up. The scene check keeps an
    /// open sign-in screen from being loaded again.
    /// </summary>
    public void AskReLogin()
    {
        DestroySocket();
        if (Scene.Name != Global.sceneLogin)
        {
            Scene.Load(Global.sceneLogin);
        }
    }

    protected override void OnCreate()
    {
        // A second copy removes itself before it touches the shared state, so the first keeps its
        // connection and timer.
        if (Instance is not null)
        {
            Owner.Destroy();
            return;
        }

        Global.wsmgr = Instance = this;
        // Created stopped; RestartSilenceTimer sets it going once a connection opens.
        Global.PingPongTimer = Runtime.Clock.CreateTimer(TimerTimeOut, null, Never, Never);
        Scene.Keep(Owner);
    }

    protected override void OnDestroy()
    {
        // A duplicate that destroys itself in OnCreate comes through here too and must not close
        // the live channel.
        if (Global.wsmgr == this)
        {
            CloseConnection();
            Global.PingPongTimer?.Dispose();
            (Global.wsmgr, Global.PingPongTimer) = (null, null);
        }
    }

    void CloseConnection()
    {
        // Closing leaves isLogin as it is, and while that is false the login loop would go on
        // running without a socket.
        Cancel(nameof(tryLogin));
        Global.PingPongTimer?.Change(Never, Never);
        webSocket?.Close();
        webSocket = null;
    }

    void OnOpen(WebSocketClient ws)
    {
        Run(nameof(tryLogin));
        RestartSilenceTimer();
    }

    IEnumerable<Wait> tryLogin()
    {
        while (!isLogin)
        {
            SendLogin();
            yield return Wait.Seconds(0.5f);
        }
    }

    void SendLogin()
    {
        // The region condition applies to both scenes. Anywhere else the login is a return, and it
        // names the current room.
        if (Scene.Name is Global.sceneLogin or Global.sceneFigure && Global.region == "hall")
        {
            var login = new C2SLogin { uid = Global.uid, unid = Global.unid, client_name = Global.nickname };
            SendLogged(login, "SendLogin:");
        }
        else
        {
            SendLogged(new C2SReLogin { uid = Global.uid, unid = Global.unid, room_id = Global.curRoomID }, "断线重连:");
        }
    }

    void SendLogged(object record, string prefix = "")
    {
        var json = WireJson.Write(record);
        Send(json);
        // Only the log gets the masked text; the server is sent the full one.
        Log.Info(prefix + Secrets.Mask(json));
    }
}
