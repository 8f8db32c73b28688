using System.Net.NetworkInformation;
using Corvane.Engine.UI;

namespace Corvane.Client.Core;

/// <summary>Pings a host once a second and shows how long the answer took.</summary>
public sealed class PingUI : Component
{
    public Label? showPingText;

    /// <summary>Seconds between two pings.</summary>
    public float deltatime = 1;

    string Ip = "";
    float passedTime;
    Task<long?>? ping;

    /// <summary>The host; nothing happens while it is empty.</summary>
    public string IP { get => Ip; set => Ip = value; }

    /// <summary>The last answer's time in milliseconds.</summary>
    public float delayTime { get; private set; }

    /// <summary>Starts a ping, and forgets one that is still pending.</summary>
    public void SendPing() => ping = Task.Run(Measure);

    protected override void OnFrame()
    {
        if (showPingText is null || Ip.Length == 0)
        {
            return;
        }

        passedTime += Time.Delta;
        if (passedTime >= deltatime)
        {
            passedTime = 0;
            SendPing();
        }

        if (ping is { IsCompletedSuccessfully: true, Result: { } milliseconds })
        {
            delayTime = milliseconds;
            showPingText.Text = $"Ping:  {milliseconds}ms";
            ping = null;
        }
    }

    async Task<long?> Measure()
    {
        try
        {
            using var echo = new Ping();
            var reply = await echo.SendPingAsync(Ip, TimeSpan.FromSeconds(deltatime));
            return reply.Status == IPStatus.Success ? reply.RoundtripTime : null;
        }
        catch (Exception error) when (error is PingException or PlatformNotSupportedException)
        {
            return null;
        }
    }
}
