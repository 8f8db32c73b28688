using System.Collections.Concurrent;
using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;

namespace Corvane.Tests.Support;

/// <summary>
/// A headless engine under a manual clock, with a data folder of its own. An error that is logged and not
/// taken fails the test.
/// </summary>
public abstract class EngineTest : IDisposable
{
    readonly ConcurrentQueue<string> errors = [];
    readonly TemporaryFolder folder = new();

    protected EngineTest()
    {
        Log.Written += Note;
        Screen.Size = new Vector2(1280, 720);
        Restart(Platform.Windows);
    }

    protected FakeTimeProvider Clock { get; } = new();

    protected HeadlessDevice Device { get; } = new();

    protected string DataFolder => folder.Path;

    public virtual void Dispose()
    {
        Runtime.Stop();
        Log.Written -= Note;
        folder.Dispose();
        Assert.True(errors.IsEmpty, $"Unexpected errors:\n{string.Join('\n', errors)}");
    }

    protected void Restart(Platform platform) => Runtime.Start(
        new RuntimeOptions { Clock = Clock, Device = Device, DataFolder = DataFolder, Platform = platform });

    /// <summary>Runs one frame; by default it is one fixed step long.</summary>
    protected void Frame(double seconds = 0.02)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Runtime.Step();
    }

    /// <summary>Runs frames until that much time has passed on the manual clock.</summary>
    protected void Pass(double seconds)
    {
        for (var left = Math.Round(seconds / 0.02); left > 0; left--)
        {
            Frame();
        }
    }

    /// <summary>Runs frames, with the clock standing still, until work on other threads has had its effect.</summary>
    protected void Await(Func<bool> condition)
    {
        var waiting = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waiting.Elapsed.TotalSeconds < 60, "The condition never came true.");
            Frame(0);
            Thread.Sleep(1);
        }
    }

    protected List<string> TakeErrors()
    {
        var taken = new List<string>();
        while (errors.TryDequeue(out var error))
        {
            taken.Add(error);
        }

        return taken;
    }

    void Note(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
        {
            errors.Enqueue(entry.Message);
            TestContext.Current.TestOutputHelper?.WriteLine(entry.Exception?.ToString() ?? entry.Message);
        }
    }
}
