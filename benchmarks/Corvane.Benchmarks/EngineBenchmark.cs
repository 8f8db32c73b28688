/*
 * Measures the engine in three separate settings: a bare scene of moving objects, the gallery left
 * alone, and a startup probe. Growth and IdleGalleryBytes each start the runtime and stop it again
 * before they return, so they can follow one another in one process. The last two settings share a
 * temporary folder, which is deleted even when a measurement throws.
 */
using Corvane.Client.Core;
using Corvane.Desktop;
using Corvane.Protocol;
using Corvane.Scenes;
using Microsoft.Extensions.Time.Testing;

namespace Corvane.Benchmarks;

/// <summary>The engine's start, its idle frame, and how its updates grow with the scene.</summary>
public sealed class EngineBenchmark : Benchmark
{
    public override string Name => "engine";

    public override void Run()
    {
        var folder = Directory.CreateTempSubdirectory("corvane-bench-");
        try
        {
            Report("growth_10x", Growth());
            Report("steady_frame_bytes", IdleGalleryBytes(folder.FullName));
            var (firstFrame, firstScene) = StartupProbe.Ratios(folder.FullName);
            Report("startup_ratio", firstFrame);
            Report("first_scene_ratio", firstScene);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static double IdleGalleryBytes(string folder)
    {
        using var host = DesktopHost.OpenOffscreen();

        // Under a manual clock the warm-up outlasts every opening animation, however fast the machine draws.
        var clock = new FakeTimeProvider();
        Runtime.Start(new RuntimeOptions { DataFolder = folder, Clock = clock });
        Global.Configure(new ClientSettings { SettingsKey = Guid.NewGuid().ToString("N") });
        SceneList.Open("Gallery");
        // Made once, since a delegate created in every frame would count towards the bytes.
        Action draw = () => host.DrawOffscreen();
        void Frame()
        {
            clock.Advance(TimeSpan.FromSeconds(1 / 30.0));
            Runtime.Step(draw);
        }

        while (Scene.IsLoading)
        {
            Frame();
        }

        // 90 frames, 3 s on the manual clock, are thrown away as warm-up; the 150 after them
        // count.
        BytesPerCall(Frame, calls: 90);
        var bytes = BytesPerCall(Frame, calls: 150);
        Runtime.Stop();
        return bytes;
    }

    static double Growth()
    {
        Runtime.Start(new RuntimeOptions());
        Scene.Add(Movers(2_000));
        var more = Scene.Add(Movers(18_000));
        // Each ratio sets 20,000 movers against 2,000, and the first 15 of the 45 ratios are
        // dropped below as warm-up.
        var ratios = Enumerable.Range(0, 45).Select(_ => FrameSeconds(more, true) / FrameSeconds(more, false)).ToList();
        Runtime.Stop();
        return Median(ratios.Skip(15));
    }

    static double FrameSeconds(SceneObject more, bool withMore)
    {
        // The switch falls outside the timing, and the median of 21 frames outvotes a slow first
        // frame after it.
        more.Active = withMore;
        return Median(Enumerable.Range(0, 21).Select(_ => Seconds(() => Runtime.Step())));
    }

    static SceneObject Movers(int count) => new SceneObject("Movers").With(
        [.. Enumerable.Range(0, count).Select(i => new SceneObject("Mover").At(Vector3.Zero, i).With(new Mover()))]);

    sealed class Mover : Component
    {
        protected override void OnFrame() => Transform.Position += Transform.Forward * Time.Delta;
    }
}
