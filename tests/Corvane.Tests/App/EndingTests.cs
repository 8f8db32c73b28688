using System.Diagnostics;
using System.Text.Json;
using Corvane.Client.Core;
using Corvane.Client.Video;
using Corvane.Engine.UI;
using Corvane.Scenes;
using Corvane.Tests.Support;

namespace Corvane.Tests.App;

/// <summary>The shipped program, closed as a user closes it and killed as a crash would end it.</summary>
public sealed class EndingTests : UiTest
{
    static readonly Vector2 WindowSize = new(1280, 720);

    readonly TemporaryFolder folder = new();

    public EndingTests() => Screen.Size = WindowSize;

    string Visitor => folder["visitor"];

    public override void Dispose()
    {
        folder.Dispose();
        base.Dispose();
    }

    [Fact]
    public void ClosingTheWindowEndsTheProgramAndTheVenueItStartedWithinThreeSeconds()
    {
        using var display = new VirtualDisplay(WindowSize);
        var program = display.Launch("--data", Visitor, "--venue-data", folder["venue"], "--crowd", "2");
        ProgramLog.Await(program, Visitor, "\"code\":10000");

        // Found first: the search is a program of its own, which a busy machine may take seconds to start.
        var window = display.WindowOf(program);
        var closing = Stopwatch.StartNew();
        display.Close(window);
        AwaitEnd(program);
        var ending = ProgramLog.Read(Path.Combine(Visitor, "Corvane.log")).TrimEnd().Split('\n').TakeLast(12);
        Assert.True(
            closing.Elapsed.TotalSeconds < 3,
            $"The program took {closing.Elapsed.TotalSeconds:F1} s to end. Its log ends:\n{string.Join('\n', ending)}");
    }

    // The X library ends a program whose display goes away, and the libraries that it loaded tear down after it.
    [Fact]
    public void ADisplayThatGoesAwayEndsTheProgramAndTheVenueItStarted()
    {
        using var display = new VirtualDisplay(WindowSize);
        var program = display.Launch("--data", Visitor, "--venue-data", folder["venue"], "--crowd", "2");
        ProgramLog.Await(program, Visitor, "\"code\":10000");

        display.End();
        AwaitEnd(program);
    }

    /// <summary>
    /// On its start the program saves the block list and then the settings, each to a file beside it that it flushes
    /// and then moves over the old one. Here the kernel kills it as it flushes one of them.
    /// </summary>
    [Theory]
    [InlineData("blackList.txt", 1)]
    [InlineData("UserSettings.txt", 2)]
    public void AKillWhileAFileIsSavedLeavesItsLastVersionWhole(string name, int flush)
    {
        using var venue = new TestVenue();
        using var display = new VirtualDisplay(WindowSize);
        string[] options = ["--data", Visitor, "--config", venue.Host.ConfigPath];
        var first = display.Launch(options);
        ProgramLog.Await(first, Visitor, "\"code\":10000");
        display.Close(first);
        AwaitEnd(first);

        var path = Path.Combine(Visitor, name);
        File.WriteAllText(Path.Combine(Visitor, "blackList.txt"), """["1001","1002"]""");
        var saved = File.ReadAllBytes(path);

        var killed = display.LaunchUnder(
            ["strace", "-f", "-qq", "-o", "/dev/null", "-e", "trace=fsync,fdatasync",
                "-e", $"inject=fsync,fdatasync:signal=KILL:when={flush}"],
            options);
        AwaitEnd(killed);

        Assert.Equal(128 + 9, killed.ExitCode);
        var unfinished = Assert.Single(Directory.GetFiles(Visitor, ".*.part"));
        Assert.Equal(saved, File.ReadAllBytes(path));
        if (name == "blackList.txt")
        {
            Assert.Equal(["1001", "1002"], JsonSerializer.Deserialize<string[]>(File.ReadAllText(unfinished))!.Order());
        }
    }

    [Fact]
    public void AKillWhileAClipPlaysLeavesNoFfmpegBehind()
    {
        using var venue = new TestVenue();
        Global.Configure(venue.Settings);
        var load = SceneList.Open("VPDemo");
        Await(() => load.IsDone);
        Frame();
        var panel = Scene.Find<VPDemo2>()!;
        using var display = new VirtualDisplay(WindowSize);
        var program = display.Launch("--scene", "VPDemo", "--data", Visitor, "--config", venue.Host.ConfigPath);
        ProgramLog.Await(program, Visitor, "test times: 0");

        display.Click(Named("SetUrl").ScreenRect.Center);
        display.Click(panel.prepare.ScreenRect.Center);
        ProgramLog.Await(program, Visitor, "To: Idle");
        display.Click(panel.play.ScreenRect.Center);
        Await(() => ProcessSession.Members(program.Id).Exists(member => member.EndsWith(" ffmpeg")));

        program.Kill();
        AwaitEnd(program);
    }

    static Widget Named(string name) => Scene.Find(name)!.Require<Widget>();

    /// <summary>Waits for the program to end, with all that it started.</summary>
    static void AwaitEnd(Process program)
    {
        var waiting = Stopwatch.StartNew();
        for (var left = ProcessSession.Members(program.Id); left.Count > 0; left = ProcessSession.Members(program.Id))
        {
            Assert.True(waiting.Elapsed.TotalSeconds < 60, $"Still running: {string.Join(", ", left)}");
            Thread.Sleep(10);
        }

        program.WaitForExit();
    }
}
