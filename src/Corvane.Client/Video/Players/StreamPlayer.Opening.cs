namespace Corvane.Client.Video;

public abstract partial class StreamPlayer
{
    static readonly Wait CheckInterval = Wait.Seconds(0.5f);

    /// <summary>Set by the scene's controller. Without one, the play sequence waits for nobody.</summary>
    public IStreamController? controller;

    public bool ishls;

    /// <summary>The last playlist had no end tag.</summary>
    public bool islive = true;

    /// <summary>The length of a single segment in the last playlist, in seconds.</summary>
    public float singsegment;

    string url = "";

    public string Url
    {
        get => url;
        set
        {
            url = value;
            NativeFunc.setURL(vp, value, value.Length);
            ishls = value.Contains(".m3u8") && !value.Contains("rtmp");
        }
    }

    /// <summary>Plays a stream, SRT or HLS, in place of the current one.</summary>
    public void PlaySRT(string address)
    {
        Stop();
        CancelPlaySequence();
        Run(nameof(ReleaseIenum), address);
    }

    public void StopSRT()
    {
        Stop();
        CancelPlaySequence();
        Release();
    }

    public void Play()
    {
        isfirstframe = true;
        NativeFunc.restartvideo(vp);
    }

    public void Stop()
    {
        isfirstframe = true;
        NativeFunc.Stop(vp);
    }

    /// <summary>Opens <see cref="Url"/> in the decoder, and puts its texture on the screens.</summary>
    public bool Prepare(bool mute, int framenums)
    {
        if (prepared || url.Length == 0 || (ishls && !SkipToNewestSegment()))
        {
            return false;
        }

        (paused, is_pause, paused_old, is_pause_old) = (false, true, false, true);
        NativeFunc.Init(vp, out var ret, mute ? 1 : 0, framenums);
        NativeFunc.getImageSize(vp, out imgw, out imgh);
        NativeFunc.getTimeBase(vp, out tbnum, out tbden);
        tbden = tbden == 0 ? 1 : tbden;
        prepared = ret == 1;
        if (prepared)
        {
            tex = new Texture(imgw, imgh, PixelFormat.Rgb24) { Name = "Stream", HasMipmaps = false };
            ShowOnScreens(tex);
        }

        return prepared;
    }

    public void Release()
    {
        if (prepared)
        {
            NativeFunc.Release(vp);
            ShowOnScreens(null);
        }

        (tex, prepared, url) = (null, false, "");
    }

    /// <summary>Puts the stream's texture on the screens, or takes it off.</summary>
    protected abstract void ShowOnScreens(Texture? picture);

    protected static void ShowOn(Texture? picture, params ReadOnlySpan<SceneObject?> screens)
    {
        foreach (var screen in screens)
        {
            screen?.Get<MeshRenderer>()?.Material.SetTexture("_BaseMap", picture);
        }
    }

    /// <summary>The number of segments in the playlist.</summary>
    internal int ts_seg_nums(string address)
    {
        islive = true;
        var playlist = HlsPlaylist.Parse(GetResponseText(address));
        (islive, singsegment) = (playlist.IsLive, playlist.TargetDuration ?? singsegment);
        return playlist.Segments;
    }

    static string GetResponseText(string address) => WebAddress.TryParse(address, out var web)
        ? HlsPlaylist.Fetch(web)
        : throw new FormatException("A playlist's address must be http or https.");

    bool SkipToNewestSegment()
    {
        try
        {
            var count = ts_seg_nums(url);
            if (islive)
            {
                NativeFunc.setSegSkipNums(vp, singsegment * (count - 1));
            }

            return true;
        }
        catch (FormatException error)
        {
            Log.Error(error, this);
            return false;
        }
    }

    // An older sequence that ran on would open its stream over the newer one, or after the visitor has left.
    void CancelPlaySequence()
    {
        Cancel(nameof(ReleaseIenum));
        Cancel(nameof(PrepareIenum));
    }

    IEnumerable<Wait> ReleaseIenum(string address)
    {
        Release();
        do
        {
            yield return CheckInterval;
        }
        while (controller is { isRelease: false });

        Url = address;

        // The query may hold a pass phrase or a token.
        Log.Info(address.Split('?')[0]);
        Run(nameof(PrepareIenum));
    }

    IEnumerable<Wait> PrepareIenum()
    {
        if (!Prepare(false, 0))
        {
            yield break;
        }

        do
        {
            yield return CheckInterval;
        }
        while (controller is { isPrepare: false });

        Play();
    }
}
