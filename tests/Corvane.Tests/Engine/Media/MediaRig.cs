using System.Diagnostics;
using System.Runtime.CompilerServices;
using Corvane.Engine.Audio;
using Corvane.Engine.Media;
using Corvane.Tests.Support;
using Microsoft.Extensions.Time.Testing;

namespace Corvane.Tests.Media;

/// <summary>A running engine with a camera that faces one screen, real clips to put on it, and an ear.</summary>
public abstract class MediaRig : IDisposable
{
    /// <summary>
    /// Three colours, a second each. The top left quarter is always white, which shows a garbled copy.
    /// </summary>
    protected static readonly Lazy<string> Colours =
        new(() => Encode("colours.mp4", "642x360", ["red", "lime", "blue"]));

    // This process's own: another test process would encode over a clip while it plays here.
    static readonly TemporaryFolder Clips = new();

    readonly FakeTimeProvider clock = new();
    readonly float[] heard = new float[2 * Mixer.SampleRate / 50];

    static MediaRig() => AppDomain.CurrentDomain.ProcessExit += (_, _) => Clips.Dispose();

    protected MediaRig()
    {
        Log.Written += Note;

        // The rows that a clip is decoded at follow the screen, which an earlier test may have left at any size.
        Screen.Size = new Vector2(1280, 720);
        Runtime.Start(new RuntimeOptions { Clock = clock });
        Mixer.HasDevice = true;
        Eye = Scene.Add(new SceneObject("Camera").With(new Camera()));
        Display = Scene.Add(new SceneObject("Screen").At(new Vector3(0, 0, 3)));
        Vertex[] corners = [new() { Position = new(-1.6f, -0.9f, 0) }, new() { Position = new(1.6f, 0.9f, 0) }];
        Renderer = Display.Add(new MeshRenderer(new Mesh(corners, []), new Material { BaseMap = Poster }));
    }

    protected SceneObject Eye { get; }

    protected SceneObject Display { get; }

    protected MeshRenderer Renderer { get; }

    protected Texture Poster { get; } = new(1, 1);

    protected List<string> Complaints { get; } = [];

    /// <summary>The peak of the last frame's sound.</summary>
    protected float Level => heard.Max();

    /// <summary>The colour on the screen, or why there is none.</summary>
    protected string Shown => Renderer.Material.BaseMap switch
    {
        null => "nothing",
        { Format: PixelFormat.Rgba32 } => "poster",
        var picture when ColourAt(picture, 0.45f, 0.45f) == "white" => ColourAt(picture, 0.55f, 0.45f),
        _ => "garbled",
    };

    public void Dispose()
    {
        Runtime.Stop();
        Log.Written -= Note;
        Mixer.HasDevice = false;
        Ffmpeg.SearchPath = null;
    }

    protected static string Scratch(string name) => Clips[name];

    /// <param name="tags">Options for the encoder, such as the colour matrix and range that the file claims.</param>
    protected static string Encode(
        string name, string size, string[] colours, bool withSound = true, params string[] tags)
    {
        var parts = string.Concat(colours.Select((colour, i) => $"color={colour}:s={size}:r=30:d=1[p{i}];"));
        var graph = parts + string.Concat(colours.Select((_, i) => $"[p{i}]"))
            + $"concat=n={colours.Length},drawbox=w=iw/2:h=ih/2:c=white:t=fill"
            + (withSound ? $";sine=440:r=48000:d={colours.Length}" : "");
        string[] encoding = ["-preset", "ultrafast", "-g", "30", "-sc_threshold", "0", "-pix_fmt", "yuv420p"];
        using var ffmpeg = Process.Start(
            "ffmpeg", ["-nostdin", "-v", "error", "-y", "-filter_complex", graph, .. encoding, .. tags, Scratch(name)]);
        ffmpeg.WaitForExit();
        Assert.Equal(0, ffmpeg.ExitCode);
        return Scratch(name);
    }

    /// <summary>The number of running processes whose command line holds the text.</summary>
    protected static int ProcessesWith(string text) => CommandLines.With(text).Count;

    protected void Step(int frames = 1, bool withSound = true)
    {
        for (var i = 0; i < frames; i++)
        {
            clock.Advance(TimeSpan.FromMilliseconds(20));
            Mixer.Render(withSound ? heard : []);
            Runtime.Step();
        }
    }

    /// <summary>Runs frames, at about four times their real pace, until something has happened.</summary>
    protected void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(5))
        {
            Assert.True(watch.Elapsed.TotalSeconds < 60, $"Never {text}; shows {Shown}. {Complaints.LastOrDefault()}");
            Step();
        }
    }

    static string ColourAt(Texture picture, float x, float y)
    {
        var pixel = picture.Pixels.AsSpan(3 * (((int)(y * picture.Height) * picture.Width) + (int)(x * picture.Width)));
        return (pixel[0] > 128, pixel[1] > 128, pixel[2] > 128) switch
        {
            (true, true, true) => "white",
            (true, false, false) => "red",
            (false, true, false) => "lime",
            (false, false, true) => "blue",
            _ => "other",
        };
    }

    void Note(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
        {
            Complaints.Add(entry.Message);
        }
    }
}
