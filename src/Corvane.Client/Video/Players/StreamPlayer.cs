namespace Corvane.Client.Video;

/// <summary>
/// A live-stream player: it owns one decoder instance, reports its state and pulls its pictures into one texture. What
/// plays, and what is seen meanwhile, is its controller's business.
/// </summary>
public abstract partial class StreamPlayer : Component
{
    const int LongestLatency = 10000;
    const int ToleratedMisses = 3;

    /// <summary>The decoder's handle.</summary>
    public nint vp;

    public bool prepared;

    // The decoder's two flags, as last polled.
    public bool paused = true;
    public bool is_pause = true;

    public bool apppause;
    public bool appfocus = true;

    bool prepared_old;
    bool paused_old = true;
    bool is_pause_old = true;
    float volume = 1;
    int latencyTime;

    public event VideoPluginEvent? vpevent;

    public event VideoPluginException? vperrorcallback;

    /// <summary>Raised on every fixed step while the decoder is starved of pictures.</summary>
    public event Action? BadNetCallback;

    public PlayerState State => getState(prepared, is_pause, paused);

    /// <summary>
    /// The app is paused, or on a phone has lost the focus. A desktop window that only loses the focus is still in
    /// sight, so its stream plays on.
    /// </summary>
    public bool IsAway => apppause || (!appfocus && Runtime.Platform != Platform.Windows);

    public bool IsPlaying
    {
        get
        {
            NativeFunc.isPlaying(vp, out var flag);
            return flag != 0;
        }
    }

    public bool Mute
    {
        get
        {
            NativeFunc.getVolume(vp, out var actual);
            return MathF.Abs(actual) < 1e-6f;
        }

        set => NativeFunc.setVolume(vp, value ? 0 : volume);
    }

    public float Volume
    {
        get
        {
            NativeFunc.getVolume(vp, out volume);
            return volume;
        }

        set => NativeFunc.setVolume(vp, volume = value);
    }

    public float FrameRate
    {
        get
        {
            NativeFunc.getFrameRate(vp, out var num, out var den);
            return den == 0 ? 0 : num / (float)den;
        }
    }

    /// <summary>In milliseconds.</summary>
    public int LatencyTime
    {
        get => latencyTime;
        set => NativeFunc.setLatency(vp, latencyTime = Math.Clamp(value, 0, LongestLatency));
    }

    /// <summary>In milliseconds.</summary>
    public ulong BufferRemainTime
    {
        get
        {
            NativeFunc.getBufferRemainTime(vp, out var milliseconds);
            return milliseconds;
        }
    }

    public static PlayerState getState(bool pre, bool is_pau, bool pau) => (pre, is_pau, pau) switch
    {
        (false, _, _) => PlayerState.NotReady,
        (_, true, true) => PlayerState.Idle,
        (_, false, false) => PlayerState.Playing,
        (_, false, true) => PlayerState.Buffering,
        (_, true, false) => PlayerState.Stopping,
    };

    public static string StateToString(PlayerState state) =>
        (Enum.IsDefined(state) ? state : PlayerState.Error).ToString();

    public void AddListener(VideoPluginEvent listener) => vpevent += listener;

    public void AddListener(VideoPluginException listener) => vperrorcallback += listener;

    public void RemoveListener(VideoPluginEvent listener) => vpevent -= listener;

    public void RemoveListener(VideoPluginException listener) => vperrorcallback -= listener;

    /// <summary>Removes the state listeners; the error listeners stay.</summary>
    public void RemoveAllListeners() => vpevent = null;

    protected override void OnCreate()
    {
        try
        {
            NativeFunc.CreateVideoPlayInst(ref vp);
        }
        catch (DecoderMissingException error)
        {
            Log.Info(error.Message);
            vperrorcallback?.Invoke();
        }
    }

    protected override void OnFixedStep()
    {
        if (cumframes > ToleratedMisses)
        {
            BadNetCallback?.Invoke();
        }

        try
        {
            NativeFunc.getpaused(vp, out var pausedFlag);
            NativeFunc.getis_pause(vp, out var restFlag);
            (paused, is_pause) = (pausedFlag != 0, restFlag != 0);
        }
        catch (DecoderMissingException)
        {
            vperrorcallback?.Invoke();
        }

        var (before, now) = (getState(prepared_old, is_pause_old, paused_old), State);
        (prepared_old, is_pause_old, paused_old) = (prepared, is_pause, paused);
        if (before != now)
        {
            vpevent?.Invoke(before, now);
        }
    }

    protected override void OnPause(bool pause)
    {
        apppause = pause;
        FollowApp();
    }

    protected override void OnFocus(bool focus)
    {
        appfocus = focus;
        FollowApp();
    }

    protected override void OnShow()
    {
        if (prepared)
        {
            Play();
        }
    }

    protected override void OnHide() => Stop();

    protected override void OnDestroy()
    {
        Release();
        NativeFunc.DeleteVideoPlayInst(ref vp);
    }

    void FollowApp()
    {
        if (IsAway)
        {
            Stop();
        }
        else
        {
            Play();
        }
    }
}
