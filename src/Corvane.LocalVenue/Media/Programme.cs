using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;

namespace Corvane.LocalVenue.Media;

/// <summary>The clip that the live streams send: 720p H.264 with a key frame every second, and quiet chords.</summary>
public static class Programme
{
    public const int FrameRate = 30;

    // Change the number with the pictures, or machines will go on showing the clip that they have.
    const string FileName = "keynote-1.mp4";

    // A sustained chord that swells once a slide, with a soft bell at each change.
    const string Music = "0.02*(0.6-0.4*cos(2*PI*t/6))*(sin(2*PI*147*t)+sin(2*PI*220*t)+0.7*sin(2*PI*370*t))"
        + "+0.04*sin(2*PI*587*t)*exp(-2*mod(t,6))*min(1,50*mod(t,6))";

    static readonly ConcurrentDictionary<string, Lazy<Task<string>>> Made = [];

    /// <summary>The clip is the same for every venue, so all of a user's venues share one.</summary>
    public static string SharedFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create),
        "Corvane",
        "Cache");

    /// <summary>
    /// The clip's path. The first call for a folder makes the clip in the background, in some seconds.
    /// </summary>
    public static Task<string> InFolderAsync(string folder) => Made.GetOrAdd(
        Path.Combine(folder, FileName),
        path => new(() => Task.Factory.StartNew(
            () => File.Exists(path) ? path : Encode(path), TaskCreationOptions.LongRunning))).Value;

    static string Encode(string path)
    {
        var folder = Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        foreach (var abandoned in folder.GetFiles("*.draft").Where(file => file.LastWriteTime < DateTime.Today))
        {
            abandoned.Delete();
        }

        var draft = $"{path}.{Environment.ProcessId}.draft";
        string[] arguments =
        [
            "-v", "quiet", "-y", "-f", "rawvideo", "-pix_fmt", "rgba", "-s", $"{Keynote.Width}x{Keynote.Height}",
            "-r", $"{FrameRate}", "-i", "pipe:0",
            "-f", "lavfi", "-i", $"aevalsrc='{Music}':s=48000:d={Keynote.Seconds}",
            "-c:v", "libx264", "-preset", "veryfast", "-threads", "2", "-crf", "21", "-pix_fmt", "yuv420p", "-bf", "0",
            "-g", $"{FrameRate}", "-sc_threshold", "0", "-c:a", "aac", "-ac", "2", "-f", "mp4", "file:" + draft,
        ];
        using var ffmpeg = Process.Start(new ProcessStartInfo("ffmpeg", arguments) { RedirectStandardInput = true })!;
        using (var pictures = ffmpeg.StandardInput.BaseStream)
        {
            ffmpeg.PriorityClass = ProcessPriorityClass.BelowNormal;
            using var bitmap = new SKBitmap(Keynote.Width, Keynote.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var canvas = new SKCanvas(bitmap);
            using var keynote = new Keynote(canvas);
            for (var frame = 0; frame < Keynote.Seconds * FrameRate; frame++)
            {
                keynote.Draw(frame / (float)FrameRate);
                pictures.Write(bitmap.GetPixelSpan());
            }
        }

        ffmpeg.WaitForExit();
        if (ffmpeg.ExitCode != 0)
        {
            throw new IOException("ffmpeg could not encode the programme.");
        }

        File.Move(draft, path, overwrite: true);
        return path;
    }
}
