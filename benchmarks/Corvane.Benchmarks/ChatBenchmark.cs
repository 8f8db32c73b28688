/*
 * Measures the frame time of the gallery scene with the chat window open, first while lines pour
 * in and then with a history of 10,000 lines. Run sets up the host, the fake clock and the window,
 * which the helpers then reach through fields and the window's static instance, so they depend on
 * its order of steps. Both figures are ratios of frame times taken in the same run: busy to quiet
 * frames, and long to short history.
 */
using Corvane.Client.Chat;
using Corvane.Client.Core;
using Corvane.Desktop;
using Corvane.Protocol;
using Corvane.Scenes;
using Corvane.Scenes.Panels;
using Microsoft.Extensions.Time.Testing;

namespace Corvane.Benchmarks;

/// <summary>What a long or busy public chat costs a frame, with the window open.</summary>
public sealed class ChatBenchmark : Benchmark
{
    const double FrameSeconds = 1 / 30.0;

    static readonly string[] Lines =
        ["大家好 😀", "主会场的开幕演讲开始了，一起去听吧", "Hello everyone, greetings from afar 👋", "这组海报的配色太喜欢了"];

    FakeTimeProvider clock = null!;
    DesktopHost host = null!;
    int said;

    public override string Name => "chat";

    public override void Run()
    {
        var folder = Directory.CreateTempSubdirectory("corvane-bench-");
        try
        {
            using (host = DesktopHost.OpenOffscreen())
            {
                clock = new FakeTimeProvider();
                Runtime.Start(new RuntimeOptions { DataFolder = folder.FullName, Clock = clock });
                Global.Configure(new ClientSettings { SettingsKey = Guid.NewGuid().ToString("N") });
                SceneList.Open("Gallery");
                while (Scene.IsLoading)
                {
                    Frame();
                }

                Scene.Add(ChatWindow.Build(new AppManager()));
                Frames(10);
                ChatCanvas.Instance!.OnToggleClick();
                Say(100);
                Frames(30);
                Report("flood_ratio", Flood());
                var few = FrameMedian();
                // The first 100 lines and the flood's 12 × 25 = 300 are already in, so 9,600
                // follow.
                Say(10_000 - said);
                Frames(30);
                Report("history_100x", FrameMedian() / few);
                Runtime.Stop();
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    // 50 lines a second at 30 frames a second: five lines in every three frames.
    double Flood()
    {
        // Quiet and busy spells alternate, so the growing history weighs on both. A busy sample
        // times the delivery of the lines as well as the frame.
        var quiet = new List<double>();
        var busy = new List<double>();
        for (var round = 0; round < 12; round++)
        {
            for (var frame = 0; frame < 15; frame++)
            {
                quiet.Add(Seconds(Frame));
            }

            for (var frame = 0; frame < 15; frame++)
            {
                busy.Add(Seconds(() =>
                {
                    Say(frame % 3 == 2 ? 1 : 2);
                    Frame();
                }));
            }
        }

        return Median(busy) / Median(quiet);
    }

    double FrameMedian() => Median(Enumerable.Range(0, 45).Select(_ => Seconds(Frame)));

    void Say(int count)
    {
        // The running count picks speaker and text, so the cycle carries on from call to call: at
        // 41 it is speaker 1, id 9000001, with text 1.
        for (var i = 0; i < count; i++, said++)
        {
            var speaker = said % 40;
            ChatCanvas.Instance!.OnPeopleSpeak($"{9000000 + speaker}", $"访客{speaker}", Lines[said % Lines.Length]);
        }
    }

    void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Frame();
        }
    }

    void Frame()
    {
        // Each frame is exactly 1/30 s on the runtime's clock, however long the drawing takes.
        clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
        Runtime.Step(() => host.DrawOffscreen());
    }
}
