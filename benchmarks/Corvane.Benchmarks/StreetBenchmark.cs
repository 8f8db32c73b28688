/*
 * Times the street scene at three quality levels. Run opens a venue and has Enter take the client
 * through sign-in and the hall into the street, where it waits for the crowd and the screen.
 * Measure needs that finished scene, and its three calls share the one visit, changing only the
 * quality level between them.
 */
using Corvane.Client.Core;
using Corvane.Client.Sim;
using Corvane.Client.Spaces;
using Corvane.Client.Video;
using Corvane.Desktop;
using Corvane.LocalVenue;
using Corvane.Scenes;

namespace Corvane.Benchmarks;

/// <summary>Whole frames of the real street at 1280 by 720, looking up it from the arrival, with 50 avatars and the
/// stream on the big screen.</summary>
public sealed class StreetBenchmark : SpaceBenchmark
{
    const double FrameSeconds = 1 / 30.0;

    public override string Name => "street";

    public override void Run() => InVenue(60, (host, venue, options) =>
    {
        Enter(options.VerificationCode);
        Measure(host, QualitySetting.Low, "low");
        Measure(host, QualitySetting.Medium, "default");
        Measure(host, QualitySetting.High, "high");
    });

    static void Enter(string code)
    {
        var load = SceneList.Open();
        HallBenchmark.Until(() => load.IsDone);
        Global.isFristTimeChooseGraphicSetting = false;
        ScreenFader.Instance!.Run(HallBenchmark.SignIn(code));
        HallBenchmark.Until(() => Scene.Name == Global.sceneHall && !ScreenFader.Instance.isLoading);
        AIBrowserURL.EnterStreet();
        HallBenchmark.Until(() => Scene.Name == Global.sceneStreet && !ScreenFader.Instance.isLoading);
        // The venue is asked for 60 visitors, but 50 with an avatar are enough; those without one
        // yet do not count.
        HallBenchmark.Until(() => ECSManager.Instance.GetTotalVisibleNetEntity()
            .Count(visitor => visitor.Avatar is not null) >= 50);
        HallBenchmark.Until(() => VPDemoStreet.Instance is { kvScreen.IsShown: false });
    }

    void Measure(DesktopHost host, int level, string figure)
    {
        QualitySetting.Choose(level);
        var triangles = 0;
        var frames = Enumerable.Range(0, 240).Select(_ => Seconds(() => Runtime.Step(() =>
        {
            // The avatars are moved for the drawing alone and put back after it, so the next step
            // goes on from their own places.
            var places = HallBenchmark.GatherInView();
            triangles = host.DrawOffscreen().Triangles;
            places.ForEach(place => place.Avatar.Position = place.Position);
        }))).ToList();
        // The first 60 steps are left out, so settling into a new level does not weigh on the
        // other 180. A median of 10 ms gives 0.01 / (1/30) = 0.3.
        Report($"{figure}_frame_share", Median(frames.Skip(60)) / FrameSeconds);
        Report($"{figure}_triangles", triangles);
    }
}
