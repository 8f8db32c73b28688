/*
 * Drives one player by hand: buttons and the slider act on whatever player the vp field holds at
 * that moment, and do nothing while it is null. A stream is brought up by setting the address,
 * preparing and then playing. Each frame copies the player's read-outs to the labels and compares
 * its state with the last one to learn whether playback got going, which lets a repeating check
 * restart a stream that has dropped to idle.
 */
using Corvane.Client.Core;
using Corvane.Engine.UI;

namespace Corvane.Client.Video;

/// <summary>A developer's control panel for the stream player, with live read-outs.</summary>
public sealed class VPDemo2 : Component
{
    const int TimeoutSeconds = 8;

    public VideoPlugin? vp;
    public TextField inputurl = null!;

    /// <summary>In milliseconds.</summary>
    public TextField latency = null!;

    public Slider volume = null!;
    public Image outtex = null!;
    public Label state = null!;
    public Label bufferremaintime = null!;
    public Label time = null!;
    public Label framerate = null!;
    public Label resolution = null!;

    /// <summary>Adds a player if there is none.</summary>
    public Button addplu = null!;

    /// <summary>Removes the player.</summary>
    public Button replu = null!;

    public Button prepare = null!;
    public Button play = null!;
    public Button stop = null!;
    public Button release = null!;
    public Button seturl = null!;
    public Button setlatency = null!;

    /// <summary>Removes the listener that logs the player's states.</summary>
    public Button removelis = null!;

    bool stopped = true;
    /// <summary>
    /// Starts as NotReady, the enum's zero value, so the first frame compares against an unprepared
    /// player.
    /// </summary>
    PlayerState prest;

    protected override void OnStart()
    {
        inputurl.Text = Global.Settings.TestSrtUrl;
        addplu.Clicked += () => vp ??= Owner.Add(new VideoPlugin { OutTexture = outtex });
        replu.Clicked += RemovePlayer;
        Bind(prepare, "prepare", () => vp?.Prepare(false, 0));
        Bind(play, "Play", () => vp?.Play());
        Bind(stop, "stop", StopPlayer);
        // Release also empties the player's Url, so the address must be set again before the next
        // prepare succeeds.
        Bind(release, "release", () => vp?.Release());
        Bind(seturl, "set url", () => vp?.Url = inputurl.Text);
        Bind(setlatency, "set latency", SetLatency);
        Bind(removelis, "Remove Listener", () => vp?.RemoveListener(LogStateChange));
        volume.Changed += value =>
        {
            Log.Info("change volume");
            vp?.Volume = value;
        };

        CallEvery(nameof(RestartIfIdle), 0, 2);
        CallEvery(nameof(LogTiming), 5, 5);
        // Only a player assigned before the start is wired here; one added later by the button
        // gets no listeners or time-out from this panel.
        if (vp is not null)
        {
            vp.AddListener(LogStateChange);
            vp.AddListener(() => Log.Info("Test dll not found"));
            vp.BadNetCallback += () => Log.Info("Bad network!");
            NativeFunc.setTimeOut(vp.vp, TimeoutSeconds);
        }
    }

    protected override void OnFrame()
    {
        // Runs before the null check so that the picture is cleared once the player is removed.
        outtex.Texture = vp?.tex;
        if (vp is null)
        {
            return;
        }

        var now = vp.State;
        state.Text = StreamPlayer.StateToString(now);
        bufferremaintime.Text = $"Buffer time: {vp.BufferRemainTime} ms";
        time.Text = $"Time: {vp.Time} ms";
        framerate.Text = $"Frame Rate: {vp.FrameRate}";
        resolution.Text = $"Width: {vp.VideoSize.X}\nHeight: {vp.VideoSize.Y}";
        // Can only clear the flag: Idle to Buffering gives true & false = false, while Playing to
        // Stopping leaves it as it was.
        stopped &= (prest, now) is not ((_, PlayerState.Buffering) or (PlayerState.Idle, PlayerState.Playing));
        prest = now;
    }

    static void Bind(Button button, string word, Action action) => button.Clicked += () =>
    {
        Log.Info(word);
        action();
    };

    static void LogStateChange(PlayerState from, PlayerState to) => Log.Info($"From: {from} To: {to}");

    void RemovePlayer()
    {
        vp?.Destroy();
        // Lets the add button's ??= create a new player.
        vp = null;
    }

    void StopPlayer()
    {
        // Keeps RestartIfIdle from playing the stream again when it comes to rest.
        stopped = true;
        vp?.Stop();
    }

    void SetLatency()
    {
        // Text that is no integer leaves the latency alone; StreamPlayer clamps the rest, so 12000
        // becomes 10000.
        if (int.TryParse(latency.Text, out var milliseconds))
        {
            vp?.LatencyTime = milliseconds;
        }
    }

    void RestartIfIdle()
    {
        // A failed stream rests in Idle and connects again only after another Play.
        if (!stopped && vp is { appfocus: true, apppause: false, State: PlayerState.Idle })
        {
            vp.Play();
        }
    }

    void LogTiming()
    {
        if (vp is not null)
        {
            Log.Info($"game time: {Time.Now} etime: {vp.etime} next time: {vp.nexttime} first: {vp.Firstpts / 1000}"
                + $"  current: {vp.Time / 1000} buffer: {vp.BufferRemainTime} fps: {FpsCounter.fps}"
                + $" cumframes: {vp.cumframes}");
        }
    }
}
