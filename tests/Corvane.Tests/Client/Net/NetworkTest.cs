/*
 * Gives network tests a client runtime, a fast clock and a loop that drives both. Tests wait
 * through Until, which calls Step until a condition holds; each step advances the clock, runs the
 * client's main thread and then lets the peers act. Peers handed to Own are disposed after the
 * client.
 */
using System.Diagnostics;
using Corvane.Client.Core;
using Corvane.Client.Net;
using Corvane.Client.Sim;
using Corvane.Protocol.FixedPoint;
using Corvane.Tests.Support;
using Microsoft.Extensions.Time.Testing;

namespace Corvane.Tests.Client;

/// <summary>The client against real sockets, under a clock that runs some five times as fast as the real one.</summary>
public abstract class NetworkTest : ClientTest
{
    readonly List<IDisposable> peers = [];

    protected NetworkTest()
    {
        Runtime.Start(new RuntimeOptions { Clock = QuickClock });
        Loom.Initialize();
    }

    protected static NetSystem Net => NetSystem.Instance;

    protected static BitVector3? OwnPosition => ECSManager.Instance.OwnRecord?.entity.Transform.Position;

    protected FakeTimeProvider QuickClock { get; } = new();

    /// <summary>The peers' share of each step.</summary>
    protected Action? EachStep { get; set; }

    public override void Dispose()
    {
        Net.Dispose(true, true);
        peers.ForEach(peer => peer.Dispose());
        base.Dispose();
    }

    protected T Own<T>(T peer)
        where T : IDisposable
    {
        peers.Add(peer);
        return peer;
    }

    protected void Step()
    {
        QuickClock.Advance(TimeSpan.FromMilliseconds(10));
        Runtime.Step();
        EachStep?.Invoke();
        // Gives socket threads real time to work; 10 ms of clock per 2 ms of sleep sets the pace.
        Thread.Sleep(2);
    }

    protected void Until(string what, Func<bool> condition)
    {
        var waiting = Stopwatch.StartNew();
        while (!condition())
        {
            // The limit is in real time, independent of the clock under test.
            Assert.True(waiting.Elapsed.TotalSeconds < 60, $"Never happened: {what}.");
            Step();
        }
    }

    protected void WalksAlone()
    {
        // The position is read right after this, so it must exist as well.
        Until("offline", () => !Net.NetAble && OwnPosition is not null);
        var start = OwnPosition!.Value;
        Until("a walk", () => BitVector3.Distance(start, OwnPosition!.Value) > 1);
    }
}
