namespace Corvane.Engine.Media;

/// <summary>
/// A ready-made player for live streams: it opens, plays and stops, reports a failure, and does not retry.
/// </summary>
public class MediaPlayer : VideoOutput
{
    MediaSource? source;
    Decoder? decoder;

    /// <summary>The stream could not be played, or has broken off.</summary>
    public event Action<string>? Failed;

    public MediaPath MediaPath { get; set; } = new(MediaPathKind.Address, "");

    /// <summary>Opens <see cref="MediaPath"/> when the player starts.</summary>
    public bool AutoOpen { get; set; }

    /// <summary>Plays what <see cref="AutoOpen"/> opens.</summary>
    public bool AutoPlay { get; set; } = true;

    public bool KeepAcrossScenes { get; set; }

    public bool IsPlaying => decoder is not null;

    /// <summary>The last failure came after the stream had played: it ended, was cut or froze.</summary>
    public bool HasBrokenOff { get; private set; }

    protected bool IsSetUp { get; private set; }

    /// <summary>False when the path cannot be played at all. Whether the stream is there shows only later.</summary>
    public bool Open(MediaPath path, bool autoPlay)
    {
        Stop();
        (MediaPath, IsSetUp) = (path, true);
        source = Ffmpeg.IsAvailable ? path.Resolve() : null;
        if (source is null && Ffmpeg.IsAvailable)
        {
            Log.Warning("A stream was refused: its address is neither HLS nor SRT.");
        }

        if (autoPlay)
        {
            Play();
        }

        return source is not null;
    }

    public void Play()
    {
        if (source is not null && IsRunning)
        {
            decoder ??= new Decoder(source, new DecoderOptions()) { Gain = Loudness };
        }
    }

    public virtual void Stop()
    {
        decoder?.Dispose();
        decoder = null;
        WithdrawPicture();
    }

    /// <summary>Applies the settings. Only the first call opens anything.</summary>
    protected void SetUp()
    {
        if (KeepAcrossScenes)
        {
            Scene.Keep(Owner);
        }

        if (!IsSetUp && AutoOpen && MediaPath.Path.Length > 0)
        {
            Open(MediaPath, AutoPlay);
        }

        IsSetUp = true;
    }

    protected override void OnStart() => SetUp();

    protected override void OnLateFrame()
    {
        if (decoder is null)
        {
            return;
        }

        Present(decoder);
        if (decoder.HasEnded)
        {
            var error = decoder.Error ?? (source!.IsLive ? "the stream has ended" : null);
            HasBrokenOff = decoder.HasBegun;
            Stop();
            if (error is not null)
            {
                Failed?.Invoke(error);
            }
        }
    }

    protected override void OnHide() => Stop();
}
