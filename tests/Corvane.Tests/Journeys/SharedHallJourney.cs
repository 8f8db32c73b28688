/*
 * Tests what clients share in the hall: the move from a full game server to the next, two clients
 * that compute the same world, and a change of clothes that reaches the other client. With two
 * clients, the same test method runs in two processes. The host's run goes on to WithGuest and the
 * assertions, while the guest's run finds GuestOrders set, takes the guest's branch and returns.
 * The guest answers through the result file, which the host reads at the end; in the clothes test,
 * the file's first appearance also tells the host to save.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Corvane.Client.Avatar;
using Corvane.Client.Backend;
using Corvane.Client.Core;
using Corvane.Client.Net;
using Corvane.Client.Sim;
using Corvane.Engine.Animation;
using Corvane.LocalVenue.GameServer;
using Corvane.Protocol;
using Corvane.Protocol.Events;
using Corvane.Tests.Client;
using Corvane.Tests.Support;

namespace Corvane.Tests.Journeys;

/// <summary>The client's state is process-wide, so a test with two clients starts itself again as the guest.</summary>
public sealed class SharedHallJourney() : HallJourney(Crowd)
{
    const int Crowd = 6;
    const int FramesTogether = 200;

    // Set for the second process, to the lines: settings file, result file, user id, uid, unid, host's user id.

    readonly ConcurrentDictionary<uint, long> fingerprints = [];

    [Fact]
    public void MovesOnFromAFullServerToTheNext()
    {
        var turnedAway = new ConcurrentQueue<ulong>();
        // A capacity of 0 makes the server full from the start. NoteCaller admits everyone it
        // notes, so the refusal comes from the lack of places and not from the admission check.
        using var full = new LockstepServer(new() { Clock = Clock, Capacity = 0, Admits = NoteCaller });
        SignInToHall();
        // Has to be in place before the client picks a server. With the lowest number drawn each
        // time, the pick is repeatable, and the assertion on turnedAway shows that it fell on the
        // full server.
        SourceOf(RandomSingleton.Instance) = new FirstChoice();
        Venue.Push(new S2CGooDModified
        {
            type = EventType.GoodAdded,
            store_id = 302,
            id = 30200,
            goods_order = 0,
            goods_name = "满员",
            goods_url = $"127.0.0.1:{full.Port}",
        });
        HallAppears();

        // One entry, so the full server was asked once and not again. The visitor then counts in
        // the venue's own hall, as the seventh beside the crowd of six.
        Assert.Equal([(ulong)Global.userID], turnedAway);
        Assert.Equal(0, full.VisitorCount);
        Assert.True(IsOnline);
        Assert.Equal(Crowd + 1, Venue.Host.GameServers.Hall.VisitorCount);

        // The server looks for a free place next, and has none.
        bool NoteCaller(ulong id)
        {
            turnedAway.Enqueue(id);
            return true;
        }
    }

    [Fact]
    public void TwoClientsAgreeAfterALateJoin()
    {
        if (GuestOrders is { } orders)
        {
            RunAsGuest(orders);
            return;
        }

        EnterHall();
        // The host has moved before the guest joins, so the guest must take over a world already
        // under way.
        Walk(Key.W, 1);
        NoteFramesWithTwoVisitors();
        // The run starts once eight avatars are drawn: the crowd of six, the host and the guest.
        WithGuest(_ => RunAtTheFountain(), () => AvatarsDrawn == Crowd + 2);

        Until("the guest's avatar is gone", () => AvatarsDrawn == Crowd + 1);
        var theirs = File.ReadAllLines(ResultFile);
        // Without this an empty result file would pass the next check. That one goes one way only:
        // each of the guest's lines must be among the host's, while the host may have noted
        // further frames.
        Assert.True(theirs.Length >= FramesTogether);
        Assert.Empty(theirs.Except(Lines()));
    }

    [Fact]
    public void ASecondClientSeesAChangeOfClothes()
    {
        if (GuestOrders is { } orders)
        {
            WatchAsGuest(orders);
            return;
        }

        EnterHall();
        Scene.Find("DressingZone")!.Transform.Position = Place;
        Sees("试衣间");
        OpenWardrobe();
        Click("Woman");
        Click("WomanOutfit2");
        Click("WomanHair1");
        Click("Next");
        WithGuest(_ => Click("Save"), () => File.Exists(ResultFile));

        Assert.Equal("sex 2, outfit 5, hair 4", File.ReadAllText(ResultFile));
    }

    /// <summary>
    /// Gives a reference to the field itself, so assigning to the call's result replaces the
    /// generator. The field is found by its name at run time, and renaming it breaks this without a
    /// compile error.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "random")]
    static extern ref Random SourceOf(RandomSingleton singleton);

    void ArriveAsGuest(string[] orders)
    {
        Launch("Gallery");
        Global.Configure(ClientSettings.Load(orders[0]));
        (Global.userID, Global.uid, Global.unid) = (int.Parse(orders[2]), orders[3], orders[4]);
        // Subscribed before the hall loads, so that the first frames with both visitors are noted
        // too.
        NoteFramesWithTwoVisitors();
        ScreenFader.LoadScene(Global.sceneHall);
        HallAppears();
        Until("the host is drawn", () => AvatarsDrawn == Crowd + 2);
    }

    void RunAsGuest(string[] orders)
    {
        ArriveAsGuest(orders);
        RunAtTheFountain();
        // Counts from what is already noted: with 30 frames by now the goal is 230, so 200 more
        // follow the start of the run.
        var goal = fingerprints.Count + FramesTogether;
        Until("a long run together", () => fingerprints.Count >= goal);
        NetSystem.Instance.Dispose(true, true);
        File.WriteAllLines(ResultFile, Lines());
    }

    void WatchAsGuest(string[] orders)
    {
        ArriveAsGuest(orders);
        Global.region = "hall";
        // The guest came in with a ready identity instead of the sign-in screen, so the channel
        // may not exist yet.
        if (WebSocketManager.Instance is null)
        {
            Scene.Keep(new SceneObject("Channel").With(new WebSocketManager()));
        }

        WebSocketManager.Instance!.CreateSocket();
        Until("the channel is open", () => WebSocketManager.Instance.isLogin);
        var host = ECSManager.Instance.GetGameObjectEntityById(orders[5])!.Avatar!;
        Until("the host wears the old outfit", () => host.AllBelow<CharacterInfo>() is [{ sexIndex: 1, bodyIndex: 0 }]);
        var old = host.GetBelow<CharacterInfo>();

        // The host saves only once this file is there, so the news can come by the channel alone.
        File.WriteAllText(ResultFile, "");
        // During the change there may be two figures, or a new one not yet shown; the wait passes
        // over both states.
        Until("a new figure stands in place of the old", () => host.AllBelow<CharacterInfo>() is [var only]
            && only != old && only.Owner.GetBelow<Animator>() is { Owner.IsShown: true });
        var worn = host.GetBelow<CharacterInfo>()!;
        NetSystem.Instance.Dispose(true, true);
        File.WriteAllText(ResultFile, $"sex {worn.sexIndex}, outfit {worn.bodyIndex}, hair {worn.hairIndex}");
    }

    // Everyone arrives facing it, so both meet a wall, and the crowd on the way.
    void RunAtTheFountain()
    {
        Hold(Key.LeftShift);
        Hold(Key.W);
    }

    void NoteFramesWithTwoVisitors() => NetSystem.Instance.FrameApplied += (frame, _) =>
    {
        // Frames from before the guest's arrival or after its departure are left out. The sequence
        // number is the key by which the two processes' worlds are matched.
        if (ECSManager.Instance.NetObjects.Count == Crowd + 2)
        {
            fingerprints[frame.sequence] = WalledVisit.Fingerprint();
        }
    };

    IEnumerable<string> Lines() => fingerprints.Select(frame => $"{frame.Key} {frame.Value}");

    sealed class FirstChoice : Random
    {
        public override int Next(int minValue, int maxValue) => minValue;
    }
}
