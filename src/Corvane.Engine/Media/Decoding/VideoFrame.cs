namespace Corvane.Engine.Media;

/// <summary>One decoded picture: RGB24, rows from the top.</summary>
public sealed class VideoFrame(int width, int height)
{
    public int Width => width;

    public int Height => height;

    public byte[] Pixels { get; } = GC.AllocateUninitializedArray<byte>(width * height * 3);

    /// <summary>When it is due, in sound frames since the decoder's start.</summary>
    public long Time { get; internal set; }
}
