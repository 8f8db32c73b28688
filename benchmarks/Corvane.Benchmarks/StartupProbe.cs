using System.Diagnostics;
using Corvane.App;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Corvane.Benchmarks;

/// <summary>
/// Times new processes: the app, as its command line starts it, against a window that only clears itself. A child
/// writes a line at each point that it reaches.
/// </summary>
static class StartupProbe
{
    public const string Switch = "--startup-probe";

    const string FirstFrame = "probe: first frame";
    const string FirstScene = "probe: first scene";
    const int Rounds = 7;

    /// <summary>To the first frame, and to the first frame that shows the opening scene.</summary>
    public static (double FirstFrame, double FirstScene) Ratios(string folder)
    {
        string[] options = ["--data", Path.Combine(folder, "app"), "--venue-data", Path.Combine(folder, "venue")];

        // The first start fills the venue and the driver's shader cache.
        Time(options);
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (App: Time(options), Empty: Time([]))).ToList();
        return (
            Benchmark.Median(rounds.Select(round => round.App[FirstFrame] / round.Empty[FirstFrame])),
            Benchmark.Median(rounds.Select(round => round.App[FirstScene] / round.Empty[FirstFrame])));
    }

    public static int RunChild(string[] options) => options.Length == 0 ? ShowEmptyWindow() : ShowApp(options);

    static Dictionary<string, TimeSpan> Time(string[] options)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(StartupProbe).Assembly.Location, Switch, .. options])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen" },
        };
        var reached = new Dictionary<string, TimeSpan>();
        var clock = Stopwatch.StartNew();
        using var child = Process.Start(start)!;
        var complaints = child.StandardError.ReadToEndAsync();
        while (child.StandardOutput.ReadLine() is { } line)
        {
            reached.TryAdd(line, clock.Elapsed);
        }

        child.WaitForExit();
        return child.ExitCode == 0 ? reached : throw new InvalidOperationException(complaints.Result);
    }

    static int ShowApp(string[] options)
    {
        // A frame has been shown by the time the next one starts.
        Runtime.FrameStarting += () =>
        {
            if (Engine.Time.FrameCount == 2)
            {
                Console.WriteLine(FirstFrame);
            }

            if (Scene.Name != "")
            {
                Console.WriteLine(FirstScene);
                Runtime.Quit();
            }
        };
        return new CommandLine().Run(options);
    }

    static unsafe int ShowEmptyWindow()
    {
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        var window = SDL_CreateWindow("", 1280, 720, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        SDL_GL_CreateContext(window);
        GL.GetApi(name => SDL_GL_GetProcAddress(name)).Clear(ClearBufferMask.ColorBufferBit);
        SDL_GL_SwapWindow(window);
        Console.WriteLine(FirstFrame);
        SDL_Quit();
        return 0;
    }
}
