/*
 * Measures how much a full meeting room costs to draw compared with an empty one. The client loads
 * its scene, logs in and takes a seat against a local venue; frames are timed alone, then again
 * once the venue has announced a visitor for each remaining seat. The client advances only through
 * Runtime.Step, so each wait here steps it by hand.
 */
using System.Diagnostics;
using Corvane.Client.Avatar;
using Corvane.Client.Backend;
using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Desktop;
using Corvane.LocalVenue;
using Corvane.Protocol;
using Corvane.Protocol.Api;
using Corvane.Protocol.Events;
using Corvane.Scenes;

namespace Corvane.Benchmarks;

/// <summary>Whole frames of the meeting room at 1280 by 720, from a seat of the back row, alone and full.</summary>
public sealed class RoomBenchmark : SpaceBenchmark
{
    const string Account = "13800000002";
    const double FrameSeconds = 1 / 30.0;
    const int Room = 1;

    public override string Name => "room";

    public override void Run() => InVenue(0, (host, venue, options) =>
    {
        Global.isGottenTotalPermission = false;
        var load = SceneList.Open();
        Until(() => load.IsDone);
        Global.isFristTimeChooseGraphicSetting = false;
        ScreenFader.Instance!.Run(TakeSeat(options.VerificationCode));
        Until(() => People is { m_characterOb: not null } && !ScreenFader.Instance.isLoading);
        Settle(seconds: 6);
        var alone = Frames(host, QualitySetting.Medium);

        Fill(venue);
        Until(() => People!.dicCharacterInRoom.Count == SeatPlan.Seats);
        Settle(seconds: 4);
        var full = Frames(host, QualitySetting.Medium);
        Report("full_vs_empty", full / alone);
        Report("low_frame_share", Frames(host, QualitySetting.Low) / FrameSeconds);
        // A share of 1 fills the whole thirtieth of a second: a median of 0.01 seconds reports
        // 0.3.
        Report("default_frame_share", full / FrameSeconds);
        // Counted at the low level, which the last call of Frames chose.
        Report("full_triangles", host.DrawOffscreen().Triangles);
    });

    static ChangeCloth? People => MeetingRoomUIMgr.Instance?.PeopleInit;

    /// <summary>
    /// Each request is waited for before the next, so the login's ids are stored before the seat is
    /// confirmed. The first reply is ignored, because the code comes from the venue's options.
    /// </summary>
    static IEnumerable<Wait> TakeSeat(string code)
    {
        yield return Wait.For(new ApiCall(Global.R_GETVERIFYCODE).With("account", Account).Send<RetLogin>(_ => { }));
        yield return Wait.For(new ApiCall(Global.R_LOGIN).With("account", Account).With("code", code)
            .Send<RetLogin, ResultLogin>(
                user => (Global.userID, Global.uid, Global.unid) = (user.id, user.uid, user.unid)));
        yield return Wait.For(PHPDataMgr.GetRoomMeetingInfoSimple());
        yield return Wait.For(PHPDataMgr.ConfirmSeat(6, 18, Room));

        // The arrivals come over the channel.
        WebSocketManager.Instance!.CreateSocket();
    }

    /// <summary>Seats a scripted visitor on every other seat.</summary>
    static void Fill(Venue venue)
    {
        for (var row = 1; row <= SeatPlan.Rows; row++)
        {
            for (var col = 1; col <= SeatPlan.SeatsIn(row); col++)
            {
                // The client's own seat, the same pair that TakeSeat confirms; change both
                // together.
                if ((row, col) != (6, 18))
                {
                    venue.Push(WireJson.Write(new S2CUserIntoRoom { room_id = Room, row = row, col = col }));
                }
            }
        }
    }

    /// <summary>The median seconds of a whole frame, drawn.</summary>
    static double Frames(DesktopHost host, int level)
    {
        QualitySetting.Choose(level);
        // The query is lazy: frames are drawn as Median reads them. Skip still draws the first 60
        // but drops their times, which leaves 180.
        var frames = Enumerable.Range(0, 240).Select(_ => Seconds(() => Runtime.Step(() => host.DrawOffscreen())));
        return Median(frames.Skip(60));
    }

    /// <summary>
    /// Steps without drawing, for real seconds.
    /// </summary>
    static void Settle(int seconds)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < seconds; Thread.Sleep(5))
        {
            Runtime.Step();
        }
    }

    /// <summary>
    /// Tests before stepping, so a condition already met costs no step; three minutes without
    /// success throw.
    /// </summary>
    static void Until(Func<bool> condition)
    {
        for (var waiting = Stopwatch.StartNew(); !condition(); Thread.Sleep(5))
        {
            if (waiting.Elapsed.TotalMinutes > 3)
            {
                throw new TimeoutException("The room never filled.");
            }

            Runtime.Step();
        }
    }
}
