/*
 * Signs in to a venue's hall, waits until crowd and pictures are there, and times complete
 * offscreen frames at three quality levels. Run takes those levels in one visit, goes on to the
 * resting frames and the advert replacement, and then compares a full hall with a usual one in
 * visits of their own. Until does the waiting, and steps the runtime as it waits, because sign-in
 * and loading need frames to proceed.
 */
using System.Diagnostics;
using Corvane.Client.Backend;
using Corvane.Client.Core;
using Corvane.Client.Sim;
using Corvane.Client.Spaces;
using Corvane.Desktop;
using Corvane.LocalVenue;
using Corvane.Protocol.Api;
using Corvane.Scenes;

namespace Corvane.Benchmarks;

/// <summary>Whole frames of the real hall at 1280 by 720, seen from the arrival, with 50 avatars.</summary>
public sealed partial class HallBenchmark : SpaceBenchmark
{
    const string Account = "13800000001";
    const double FrameSeconds = 1 / 30.0;

    public override string Name => "hall";

    public override void Run()
    {
        InVenue(60, (host, venue, options) =>
        {
            Enter(options.VerificationCode, options.Crowd);
            Until(() => IsContentUp);
            Measure(host, QualitySetting.Low, "low");
            Measure(host, QualitySetting.High, "high");

            // The default level last, as the resting frames and the replacement are measured at it.
            Measure(host, QualitySetting.Medium, "default");
            MeasureRest(host);
            MeasureReplacement(host);
        });
        MeasureFullHall();
    }

    static void Enter(string code, int crowd)
    {
        var load = SceneList.Open();
        Until(() => load.IsDone);
        Global.isFristTimeChooseGraphicSetting = false;
        ScreenFader.Instance!.Run(SignIn(code));
        Until(() => Scene.Name == Global.sceneHall && !ScreenFader.Instance.isLoading);
        HallUIMgr.Instance!.BtnCloseHelpClick();
        // One more than the crowd for the visitor who signed in, up to the client's limit: a crowd
        // of 60 gives 61 or that limit. Entities count only once their avatar exists.
        var shown = Math.Min(crowd + 1, ECSManager.maxShowNum);
        Until(() => ECSManager.Instance.GetTotalVisibleNetEntity().Count(visitor => visitor.Avatar is not null)
            == shown);
    }

    internal static IEnumerable<Wait> SignIn(string code)
    {
        // The first reply is dropped, as the caller already has the code. The login must finish
        // before the scene loads, since it sets the ids.
        yield return Wait.For(new ApiCall(Global.R_GETVERIFYCODE).With("account", Account).Send<RetLogin>(_ => { }));
        yield return Wait.For(new ApiCall(Global.R_LOGIN).With("account", Account).With("code", code)
            .Send<RetLogin, ResultLogin>(
                user => (Global.userID, Global.uid, Global.unid) = (user.id, user.uid, user.unid)));
        ScreenFader.LoadScene(Global.sceneHall);
    }

    internal static void Until(Func<bool> condition, Action? frame = null)
    {
        // The condition is tested before each frame, so none runs if it already holds.
        for (var waiting = Stopwatch.StartNew(); !condition(); Thread.Sleep(5))
        {
            if (waiting.Elapsed.TotalMinutes > 3)
            {
                throw new TimeoutException("The hall never filled.");
            }

            (frame ?? (() => Runtime.Step()))();
        }
    }

    /// <summary>
    /// Half the crowd is behind the camera at any time. So that all 50 are drawn, those out of view are swung round
    /// into it, at their own distance. Returns where they were.
    /// </summary>
    internal static List<(Transform Avatar, Vector3 Position)> GatherInView()
    {
        var camera = Camera.Main!;
        var eye = camera.Transform.Position;
        // Listed in full before any avatar moves, as the bearings below need the final count and
        // the caller the old positions.
        var unseen = ECSManager.Instance.GetTotalVisibleNetEntity()
            .Select(visitor => visitor.Avatar?.Transform).OfType<Transform>()
            .Select(avatar => (Avatar: avatar, avatar.Position))
            .Where(place => !camera.Sees(Bounds.Around(place.Position, Vector3.Zero)))
            .ToList();
        foreach (var (i, (avatar, position)) in unseen.Index())
        {
            // Spreads them over 56 degrees about the camera's yaw: with 28 unseen, from -28 to +26
            // in steps of 2.
            var bearing = Rotations.FromEuler(0, camera.Transform.Euler.Y - 28 + (56f * i / unseen.Count), 0);
            var away = Vector3.Transform(Vector3.UnitZ, bearing) * Math.Max(5, Vector3.Distance(eye, position));
            avatar.Position = (eye + away) with { Y = position.Y };
        }

        return unseen;
    }

    void Measure(DesktopHost host, int level, string figure)
    {
        var (seconds, triangles) = MedianFrame(host, level);
        // A share of 1 is 1/30 s, so a 20 ms frame gives 0.6.
        Report($"{figure}_frame_share", seconds / FrameSeconds);
        Report($"{figure}_triangles", triangles);
    }

    /// <summary>The median whole frame with every avatar in view, once warm, and the triangles of the last.</summary>
    static (double Seconds, int Triangles) MedianFrame(DesktopHost host, int level)
    {
        QualitySetting.Choose(level);
        var triangles = 0;
        // The avatars are moved and put back within the draw callback, so the moved places last
        // for the draw only. The first 60 of the 240 frames are warm-up.
        var frames = Enumerable.Range(0, 240).Select(_ => Seconds(() => Runtime.Step(() =>
        {
            var places = GatherInView();
            triangles = host.DrawOffscreen().Triangles;
            places.ForEach(place => place.Avatar.Position = place.Position);
        }))).ToList();
        return (Median(frames.Skip(60)), triangles);
    }
}
