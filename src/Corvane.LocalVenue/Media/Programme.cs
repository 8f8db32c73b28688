using System.Collections.Concurrent;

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
        CachedFile.Make(path, draft =>
        {
            using var clip = new ClipEncoder(draft, Keynote.Width, Keynote.Height, FrameRate, Keynote.Seconds, Music);
            using var keynote = new Keynote(clip.Canvas);
            clip.Record(keynote.Draw);
        });
        return path;
    }
}
