/*
 * Pipes raw pictures into an ffmpeg process that encodes them with a synthesised sound track. The
 * constructor fixes size, rate and length; Record then has its caller paint each frame on Canvas,
 * and sends the bitmap behind it. That bitmap is not cleared between frames, so a drawing must
 * cover what the last one left.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Corvane.LocalVenue.Media;

/// <summary>Turns drawings into an H.264 clip with a key frame every second.</summary>
sealed class ClipEncoder : IDisposable
{
    readonly SKBitmap bitmap;
    readonly string[] arguments;
    readonly int frameRate;
    readonly int seconds;

    /// <param name="music">An ffmpeg expression for the sound's level at the time t.</param>
    public ClipEncoder(string path, int width, int height, int frameRate, int seconds, string music)
    {
        (this.frameRate, this.seconds) = (frameRate, seconds);
        bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Canvas = new SKCanvas(bitmap);
        // The raw bytes carry no header, so rgba and the size must match the bitmap. With scene
        // cuts off, -g puts key frames exactly frameRate frames apart.
        arguments =
        [
            "-v", "quiet", "-y", "-f", "rawvideo", "-pix_fmt", "rgba", "-s", $"{width}x{height}",
            "-r", $"{frameRate}", "-i", "pipe:0", "-f", "lavfi", "-i", $"aevalsrc='{music}':s=48000:d={seconds}",
            "-c:v", "libx264", "-preset", "veryfast", "-threads", "2", "-crf", "21", "-pix_fmt", "yuv420p", "-bf", "0",
            "-g", $"{frameRate}", "-sc_threshold", "0", "-c:a", "aac", "-ac", "2", "-f", "mp4", "file:" + path,
        ];
    }

    public SKCanvas Canvas { get; }

    /// <param name="draw">Draws the picture of a time, in seconds, on <see cref="Canvas"/>.</param>
    public void Record(Action<float> draw)
    {
        using var ffmpeg = Process.Start(new ProcessStartInfo("ffmpeg", arguments) { RedirectStandardInput = true })!;
        // Closing the pipe tells ffmpeg that the pictures are over; while it stays open,
        // WaitForExit would wait for ever.
        using (var pictures = ffmpeg.StandardInput.BaseStream)
        {
            ffmpeg.PriorityClass = ProcessPriorityClass.BelowNormal;
            for (var frame = 0; frame < seconds * frameRate; frame++)
            {
                draw(frame / (float)frameRate);
                pictures.Write(bitmap.GetPixelSpan());
            }
        }

        ffmpeg.WaitForExit();
        if (ffmpeg.ExitCode != 0)
        {
            throw new IOException("ffmpeg could not encode a clip.");
        }
    }

    public void Dispose()
    {
        Canvas.Dispose();
        bitmap.Dispose();
    }
}
