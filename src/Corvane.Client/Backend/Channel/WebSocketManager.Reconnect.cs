using Corvane.Client.Core;

namespace Corvane.Client.Backend;

// A close, an error or 35 s of silence opens a new connection: at most one every 5 s, and five without an answer.
public sealed partial class WebSocketManager
{
    const int MostAttempts = 5;

    // In seconds. A slow network may take longer than the 5 s between attempts to open a connection.
    const float LongestHandshake = 15;

    static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(35);
    static readonly TimeSpan Never = Timeout.InfiniteTimeSpan;
    static readonly Lock lockLog = new();

    /// <summary>Attempts since the last message.</summary>
    static int reconnect_time;

    /// <summary>A flag, not a lock: the last attempt is less than 5 s old.</summary>
    static bool lockReconnect;

    public static void Reconnect()
    {
        if (lockReconnect || Instance is not { } channel)
        {
            return;
        }

        lockReconnect = true;
        channel.DestroySocket();
        if (reconnect_time++ >= MostAttempts)
        {
            // The sign-in screen says it too: it would otherwise wait for a hall that never comes.
            Log.Info("长时间没收到socket广播,重新登录");
            ApiCall.Toast("服务器连接失败，请重新登录");
            channel.CallAfter(nameof(AskReLogin), 3);
        }
        else
        {
            channel.OpenSocket();
        }

        channel.CallAfter(nameof(releaseLock), 5);
    }

    public void releaseLock()
    {
        lockReconnect = false;

        // An end inside the locked window was dropped, and no other event will follow it. A connection that is still
        // opening is left to finish.
        if (webSocket is { HasEnded: true })
        {
            Reconnect();
        }
    }

    void OpenSocket()
    {
        // A second connection of one account would have the server kick the first.
        CloseConnection();
        isLogin = false;
        var opening = webSocket = new WebSocketClient(Global.webSocketURL);
        webSocket.Opened += OnOpen;
        webSocket.MessageReceived += OnMessageReceived;
        webSocket.Closed += OnClosed;
        webSocket.Failed += OnError;
        webSocket.Open();
        CallAfter(LongestHandshake, () =>
        {
            if (webSocket == opening && opening is { IsOpen: false, HasEnded: false })
            {
                Log.Warning($"The channel did not open within {LongestHandshake} s.");
                Reconnect();
            }
        });
    }

    static void TimerTimeOut(object? state) => Runtime.Post(() =>
    {
        // The app may have closed the channel since the timer's thread posted this.
        if (webSocket is not null)
        {
            Reconnect();
        }
    });

    static void RestartSilenceTimer() => Global.PingPongTimer?.Change(LongestSilence, LongestSilence);

    static void OnClosed(WebSocketClient ws, ushort code, string message) =>
        RecordAndReconnect("WebSocketLog.txt", $"\r\nOnClosed: code={code}, msg={message}");

    static void OnError(WebSocketClient ws, string? ex) =>
        RecordAndReconnect("WebSocketErrorLog.txt", $"\r\nOnError: error occured: {ex ?? "Unknown Error "}\n");

    static void RecordAndReconnect(string file, string record)
    {
        try
        {
            lock (lockLog)
            {
                if (Global.isGottenTotalPermission)
                {
                    File.AppendAllText(Path.Combine(Global.SourceFilePath, file), record);
                }
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error(error, nameof(WebSocketManager));
        }

        Reconnect();
    }
}
