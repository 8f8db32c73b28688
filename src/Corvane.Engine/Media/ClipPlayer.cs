namespace Corvane.Engine.Media;

/// <summary>
/// Plays a video file on its <see cref="VideoOutput.Surfaces"/>. Hiding or disabling it stops it, and the surfaces go
/// back to what they showed before.
/// </summary>
public sealed partial class ClipPlayer : VideoOutput
{
    CancellationTokenSource? preparation;
    string probedUrl = "";
    bool playsOncePrepared;

    public event Action<ClipPlayer>? Prepared;

    /// <summary>The clip has reached its end; a looping one does so in every round.</summary>
    public event Action<ClipPlayer>? Finished;

    /// <summary>The file is no clip. The reason is in the log already.</summary>
    public event Action<ClipPlayer, string>? Failed;

    /// <summary>A file's path, or an http address.</summary>
    public string Url
    {
        get;
        set
        {
            if (field != value)
            {
                CancelPreparation();
                (field, IsPrepared, HasFailed) = (value, false, false);
            }
        }
    } = "";

    public bool Loop { get; set; }

    public bool PlaysWhenShown { get; set; }

    public bool IsPrepared { get; private set; }

    public bool HasFailed { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>The clip that was prepared last.</summary>
    public ClipInfo? Clip { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public double Position { get; private set; }

    /// <summary>
    /// Examines <see cref="Url"/> in the background. An earlier clip plays on until this one has proved good.
    /// </summary>
    public void Prepare()
    {
        CancelPreparation();
        (IsPrepared, HasFailed, probedUrl) = (false, false, Url);
        preparation = new CancellationTokenSource();
        var probe = MediaSource.Clip(Url) is { } source && Ffmpeg.IsAvailable
            ? ClipInfo.ProbeAsync(source, preparation.Token)
            : Task.FromException<ClipInfo>(new FileNotFoundException("it cannot be opened"));
        Run(FinishPreparation(probe, preparation.Token));
    }

    /// <summary>Plays on from the current position, after preparing the clip if that is still to do.</summary>
    public void Play()
    {
        if (IsPrepared)
        {
            IsPlaying = true;
            return;
        }

        if (preparation is null)
        {
            Prepare();
        }

        playsOncePrepared = true;
    }

    /// <summary>Holds the current picture.</summary>
    public void Pause() => IsPlaying = playsOncePrepared = false;

    /// <summary>Goes back to the start, and takes the picture away.</summary>
    public void Stop()
    {
        Pause();
        Rewind();
        WithdrawPicture();
    }

    protected override void OnShow()
    {
        if (PlaysWhenShown && Url.Length > 0)
        {
            Play();
        }
    }

    protected override void OnHide() => Stop();

    protected override void OnDestroy() => CancelPreparation();

    // A task, because a player on a hidden panel is prepared too.
    IEnumerable<Wait> FinishPreparation(Task<ClipInfo> probe, CancellationToken superseded)
    {
        yield return Wait.For(probe);
        if (superseded.IsCancellationRequested)
        {
            yield break;
        }

        preparation = null;
        if (!probe.IsCompletedSuccessfully)
        {
            Fail(probe.Exception?.InnerException?.Message ?? "it does not answer");
            yield break;
        }

        Rewind();
        (Clip, IsPrepared, IsPlaying, playsOncePrepared) = (probe.Result, true, playsOncePrepared, false);
        Prepared?.Invoke(this);
    }

    void Fail(string reason)
    {
        (HasFailed, IsPrepared, playsOncePrepared) = (true, false, false);
        if (Ffmpeg.IsAvailable)
        {
            Log.Warning($"The clip '{Path.GetFileName(probedUrl.Split('?')[0])}' cannot be played: {reason}");
        }

        Failed?.Invoke(this, reason);
    }

    void CancelPreparation()
    {
        preparation?.Cancel();
        (preparation, playsOncePrepared) = (null, false);
    }
}
