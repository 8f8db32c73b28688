using Corvane.Engine.Audio;
using Corvane.Engine.Media;

namespace Corvane.Client.Video;

/// <summary>
/// The stream decoder's interface: instances behind opaque handles, with flags as integers. No call waits for the
/// network, and a handle that names no instance is ignored. Main thread only.
/// </summary>
public static class NativeFunc
{
    static readonly Dictionary<nint, StreamInstance> Instances = [];
    static nint lastHandle;

    /// <exception cref="DecoderMissingException">ffmpeg is not installed.</exception>
    public static void CreateVideoPlayInst(ref nint handle)
    {
        RequireDecoder();
        handle = ++lastHandle;
        Instances.Add(handle, new StreamInstance());
    }

    public static void DeleteVideoPlayInst(ref nint handle)
    {
        Release(handle);
        Instances.Remove(handle);
        handle = 0;
    }

    public static void setURL(nint handle, string url, int size)
    {
        Find(handle)?.Url = url[..Math.Clamp(size, 0, url.Length)];
        Find(handle)?.Skip = null;
    }

    /// <summary>For live HLS: the seconds to skip from the start of the playlist.</summary>
    public static void setSegSkipNums(nint handle, float seconds) => Find(handle)?.Skip = seconds;

    /// <summary>Accepts the address; the connection is made by <see cref="restartvideo"/>.</summary>
    /// <param name="handle">The instance.</param>
    /// <param name="ret">1 for success.</param>
    /// <param name="mute">1 leaves the sound undecoded.</param>
    /// <param name="framenums">The pictures to gather before playing; 0 for the usual number.</param>
    public static void Init(nint handle, out int ret, int mute, int framenums) =>
        ret = Flag(Find(handle)?.Open(mute != 0, framenums) == true);

    public static void getImageSize(nint handle, out int width, out int height) =>
        (width, height) = Find(handle)?.Size ?? default;

    /// <summary>One unit of a time stamp is num / den seconds.</summary>
    public static void getTimeBase(nint handle, out int num, out int den) =>
        (num, den) = Find(handle) is null ? (0, 0) : (1, Mixer.SampleRate);

    public static void getFrameRate(nint handle, out int num, out int den) =>
        (num, den) = Find(handle)?.FrameRate ?? default;

    /// <summary>
    /// The RGB24 picture that goes with the sound now playing, valid until the next call; null when none is ready.
    /// </summary>
    public static void nextTexture(nint handle, out byte[]? data, out ulong pts, out int width, out int height) =>
        (data, pts, width, height) = Find(handle)?.NextPicture() is { } frame
            ? (frame.Pixels, (ulong)frame.Time, frame.Width, frame.Height)
            : default;

    public static void getBufferRemainTime(nint handle, out ulong milliseconds) =>
        milliseconds = (ulong)(Find(handle)?.Buffered.TotalMilliseconds ?? 0);

    /// <summary>No picture is running. The state moves on in this call, so the two flags always agree.</summary>
    /// <exception cref="DecoderMissingException">ffmpeg is not installed.</exception>
    public static void getpaused(nint handle, out int flag)
    {
        RequireDecoder();
        Find(handle)?.Poll();
        flag = Flag(StateOf(handle) is PlayerState.Idle or PlayerState.Buffering);
    }

    /// <summary>The stream is at rest, or coming to rest.</summary>
    public static void getis_pause(nint handle, out int flag) =>
        flag = Flag(StateOf(handle) is PlayerState.Idle or PlayerState.Stopping);

    public static void isPlaying(nint handle, out int flag) => flag = Flag(StateOf(handle) == PlayerState.Playing);

    public static void restartvideo(nint handle) => Find(handle)?.Restart();

    public static void Stop(nint handle) => Find(handle)?.Stop();

    public static void Release(nint handle) => Find(handle)?.Release();

    /// <summary>How far the stream is held back, from its next connection on.</summary>
    public static void setLatency(nint handle, int milliseconds)
    {
        if (Find(handle) is { } instance)
        {
            instance.Options = instance.Options with { Latency = TimeSpan.FromMilliseconds(Math.Max(0, milliseconds)) };
        }
    }

    public static void setVolume(nint handle, float volume) => Find(handle)?.Volume = volume;

    public static void getVolume(nint handle, out float volume) => volume = Find(handle)?.Volume ?? 0;

    /// <summary>The seconds without a picture after which a stream has failed, from its next connection on.</summary>
    public static void setTimeOut(nint handle, int seconds)
    {
        if (Find(handle) is { } instance)
        {
            instance.Options = instance.Options with { Patience = TimeSpan.FromSeconds(Math.Clamp(seconds, 1, 3600)) };
        }
    }

    static StreamInstance? Find(nint handle) => Instances.GetValueOrDefault(handle);

    static PlayerState StateOf(nint handle) => Find(handle)?.State ?? PlayerState.Idle;

    static int Flag(bool value) => value ? 1 : 0;

    static void RequireDecoder()
    {
        if (!Ffmpeg.IsAvailable)
        {
            throw new DecoderMissingException();
        }
    }
}
