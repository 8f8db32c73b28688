using System.Diagnostics;
using System.Globalization;
using Corvane.Client.Core;
using Corvane.Desktop;
using Corvane.Protocol;
using Corvane.Scenes;
using Corvane.Tests.Play;
using Corvane.Tests.Support;

namespace Corvane.Benchmarks;

// The client's process: random play on the offscreen renderer, and the figures of what the process holds.
public sealed partial class SoakBenchmark
{
    // CORVANE_ROUNDS plays fewer (or more) rounds while one looks into a figure; the benchmark's own count is twenty.
    static readonly int Rounds = Environment.GetEnvironmentVariable("CORVANE_ROUNDS") is { } rounds
        ? int.Parse(rounds, CultureInfo.InvariantCulture)
        : 20;

    const int ActionsInEachSpace = 6;
    const string Account = "13800000005";

    static readonly TimeSpan Settling = TimeSpan.FromSeconds(15);

    static readonly PlaySpace[] Spaces = [PlaySpace.Hall, PlaySpace.Street, PlaySpace.Room];

    /// <summary>Plays the rounds and reports; the orders to the venue go out on the standard output.</summary>
    public int PlayAsClient(string[] orders)
    {
        var (seed, settings, code, folder) =
            (int.Parse(orders[0], CultureInfo.InvariantCulture), ClientSettings.Load(orders[1]), orders[2], orders[3]);
        using var watch = new PeakWatch();
        using var host = DesktopHost.OpenOffscreen();
        Screen.Size = new Vector2(1280, 720);

        // Taken before anything changes it: the client's first state, which a quit and a new start go back to.
        ClientState.Reset();
        void Launch()
        {
            Runtime.Stop();
            ClientState.Reset();
            Runtime.Start(new RuntimeOptions { DataFolder = folder });
            Global.Configure(settings);
            var load = SceneList.Open();
            HallBenchmark.Until(() => load.IsDone);
        }

        var (phase, scene) = ("starting", "");
        void Frame()
        {
            Runtime.Step(() => host.DrawOffscreen());
            if (!ReferenceEquals(scene, Scene.Name))
            {
                scene = Scene.Name;
                watch.Doing = $"{phase} in {scene}";
            }

            // The sockets and the worker threads have their moment, as the window's frame pacing would give them.
            Thread.Sleep(1);
        }

        Launch();
        Console.Error.WriteLine($"Started: {ProcessLedger.Take()}; {watch.TakeHighest()}");
        var venue = new SoakVenueRemote(Console.Out, Console.In);
        using var play = new RandomPlay(seed, new PlayStage(venue, code, Frame, Launch), Account);
        var (ledgers, failures) = Play(play, Frame, watch, doing => (phase, scene) = (doing, ""));
        Runtime.Stop();
        var (second, last) = (ledgers.ElementAtOrDefault(1), ledgers.Count == Rounds ? ledgers[^1] : null);
        Report("memory_growth", last is null ? double.NaN : last.ResidentBytes / (double)second!.ResidentBytes);
        Report("peak_megabytes", ProcessLedger.PeakMegabytes());
        Report("leaked", last is null ? double.NaN : second!.GainedBy(last));
        Report("unexpected_errors", play.UnexpectedErrors.Count + failures);
        Console.Error.WriteLine($"The log's errors that outages explain: {play.ExpectedErrors.Count}");
        return 0;
    }

    // The way back from a space ends at its own door, and each door shows other pictures; the first place on the
    // teleport panel shows the same ones every time.
    static void StandAtFirstSpot(Action frame)
    {
        Scene.FindAll<Transition>().MinBy(spot => spot.ID)?.Go();
        for (var i = 0; i < 90; i++)
        {
            frame();
        }

        if (AppManager.Instance?.currentPlayer is { } me)
        {
            Console.Error.WriteLine($"  Settling at {me.Transform.Position:F1}, facing {me.Transform.Rotation:F2}");
        }
    }

    static (List<ProcessLedger> Ledgers, int Failures) Play(
        RandomPlay play, Action frame, PeakWatch watch, Action<string> begin)
    {
        var ledgers = new List<ProcessLedger>();
        try
        {
            for (var round = 1; round <= Rounds; round++)
            {
                foreach (var space in Spaces)
                {
                    begin($"round {round}, playing the {space}");
                    play.Round(space, ActionsInEachSpace);
                    Console.Error.WriteLine($"  {space}: {ProcessLedger.Take()}; {watch.TakeHighest()}");
                }

                begin($"round {round}, settling in the hall");

                // Each count is taken at the same place and at the default level of quality, whichever the visitor
                // chose, once the hall has settled and let go of what it no longer uses: the levels' shadow maps and
                // samples differ by tens of megabytes. The renderer frees a copy on the graphics card once its
                // original has been collected, and the downloads' idle connections close after a while.
                play.Visit(PlaySpace.Hall);
                StandAtFirstSpot(frame);
                QualitySetting.Instance?.SetQuality(QualitySetting.Medium);
                var settling = Stopwatch.StartNew();
                for (var sweep = 0; sweep < 2 || settling.Elapsed < Settling; sweep++)
                {
                    GC.Collect();
                    GC.WaitForPendingFinalizers();
                    Assets.ReleaseUnusedNow();
                    for (var i = 0; i < 75; i++)
                    {
                        frame();
                    }
                }

                ledgers.Add(ProcessLedger.Take());
                Console.Error.WriteLine(
                    $"Round {round} after {play.ActionsDone} actions: {ledgers[^1]}; {watch.TakeHighest()}");
                QualitySetting.ApplySavedLevel();
            }

            return (ledgers, 0);
        }
        catch (PlayFailure failure)
        {
            Console.Error.WriteLine(failure.Message);
            return (ledgers, 1);
        }
    }
}
