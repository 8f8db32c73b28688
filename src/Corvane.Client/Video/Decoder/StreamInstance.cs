using Corvane.Engine.Media;

namespace Corvane.Client.Video;

/// <summary>
/// The state behind one handle of <see cref="NativeFunc"/>. It stays idle until a picture has really arrived, and goes
/// back to idle when the stream fails, so that the controllers show their key visual and try again.
/// </summary>
sealed class StreamInstance
{
    const float RetrySeconds = 1;

    MediaSource? source;
    Decoder? decoder;
    Task<int?>? entryPoint;
    bool isWanted;
    bool isFailing;
    bool isStopReported;
    float retryAt;

    public string Url { get; set; } = "";

    /// <summary>Seconds from the start of a live playlist to where it is entered.</summary>
    public float? Skip { get; set; }

    public DecoderOptions Options { get; set; } = new();

    public float Volume { get; set; } = 1;

    public PlayerState State { get; private set; } = PlayerState.Idle;

    /// <summary>Until the first picture tells better, the usual size of a stream.</summary>
    public (int Width, int Height) Size { get; private set; }

    public (int Numerator, int Denominator) FrameRate => decoder?.FrameRate ?? default;

    public TimeSpan Buffered => decoder?.Buffered ?? TimeSpan.Zero;

    public bool Open(bool mute, int preroll)
    {
        Release();
        Options = Options with { WithSound = !mute, Preroll = preroll > 0 ? preroll : null };
        source = MediaSource.Live(Url);
        if (source is null)
        {
            Log.Warning("A stream was refused: its address is neither HLS nor SRT.");
            return false;
        }

        Size = (1280, 720);
        return true;
    }

    public void Restart() => isWanted = source is not null;

    public void Stop()
    {
        decoder?.Dispose();
        (decoder, entryPoint, isWanted) = (null, null, false);
        if (State is PlayerState.Playing or PlayerState.Buffering)
        {
            (State, isStopReported) = (PlayerState.Stopping, false);
        }
    }

    public void Release()
    {
        Stop();
        (source, State, Size, isFailing, retryAt) = (null, PlayerState.Idle, default, false, 0);
    }

    /// <summary>Moves on by one state at most, so that whoever polls sees each of them.</summary>
    public void Poll()
    {
        if (State == PlayerState.Stopping)
        {
            State = isStopReported ? PlayerState.Idle : PlayerState.Stopping;
            isStopReported = true;
        }
        else if (decoder is null)
        {
            Connect();
        }
        else if (decoder.HasEnded)
        {
            Fail(decoder.Error ?? "it has ended");
        }
        else if (decoder.HasBegun && (State != PlayerState.Idle || !decoder.IsBuffering))
        {
            State = State == PlayerState.Idle || decoder.IsBuffering ? PlayerState.Buffering : PlayerState.Playing;
            isFailing = false;
        }

        decoder?.Gain = Volume;
    }

    /// <summary>
    /// The picture for this moment, which may be the same as before; null while the stream is starved.
    /// </summary>
    public VideoFrame? NextPicture()
    {
        if (decoder is not { IsBuffering: false } || decoder.CurrentPicture() is not { } frame)
        {
            return null;
        }

        Size = (frame.Width, frame.Height);
        return frame;
    }

    static int? SegmentsFromEnd(string address, float skip)
    {
        try
        {
            var playlist = HlsPlaylist.Parse(HlsPlaylist.Fetch(new Uri(address)));
            return playlist is { Segments: > 0, TargetDuration: > 0 and { } length }
                ? playlist.Segments - (int)Math.Clamp(MathF.Round(skip / length), 0, playlist.Segments - 1)
                : null;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    void Connect()
    {
        if (!isWanted || source is null || Time.Now < retryAt)
        {
            return;
        }

        entryPoint ??= FindEntryPoint(source);
        if (entryPoint.IsCompleted)
        {
            decoder = new Decoder(source, Options with { SegmentsFromEnd = entryPoint.Result }) { Gain = Volume };
        }
    }

    // Without a skip that leads anywhere, ffmpeg chooses: it stays three segments behind the newest.
    Task<int?> FindEntryPoint(MediaSource stream)
    {
        var latency = (float)Options.Latency.TotalSeconds;
        return stream.IsHls && Skip is > 0 and { } skip
            ? Task.Run(() => SegmentsFromEnd(stream.Address, skip - latency))
            : Task.FromResult<int?>(null);
    }

    void Fail(string reason)
    {
        if (!isFailing)
        {
            Log.Warning($"The stream cannot be played: {reason}");
        }

        Stop();
        (isFailing, retryAt) = (true, Time.Now + RetrySeconds);
    }
}
