using Corvane.Client.Core;
using Corvane.Client.Sim;
using Corvane.Protocol.Wire;

namespace Corvane.Client.Net;

// The visitor's control samples.
public sealed partial class NetSystem
{
    // Samples owed for a slow frame are made up for, but a long stall does not end in a leap.
    const int MostWaitingSamples = 8;

    readonly Lock controlAbleLock = new();
    readonly Wakeup senderWakeup = new();

    /// <summary>How many panels, gestures and seats hold the visitor's input.</summary>
    int controlAble;

    /// <summary>Steers in place of the keys and the joystick, for load runs.</summary>
    internal Func<byte>? Autopilot { get; set; }

    /// <summary>Takes one unit of the control block; while any is held, the visitor's input counts as none.</summary>
    public void AddControlAble()
    {
        lock (controlAbleLock)
        {
            controlAble++;
        }
    }

    /// <summary>Gives a unit back. A scene change has given back all of them, so there may be none left.</summary>
    public void MinusControlAble()
    {
        lock (controlAbleLock)
        {
            controlAble = Math.Max(0, controlAble - 1);
        }
    }

    /// <summary>Samples the input, or takes a queued action in its place. Main thread only.</summary>
    public SingleOperatorData MakeControl()
    {
        var flag = controlAble > 0 ? default : Autopilot?.Invoke() ?? InputEventProxy.Instance.CheckInput();
        if (AppManager.Instance?.actionQueue.TryDequeue(out var action) == true)
        {
            flag = action;
        }

        return new SingleOperatorData
        {
            id = intergerId,
            roomId = (byte)roomId,
            controlFlag = flag,
            yAxisRotation = Camera.Main?.Transform.Euler.Y ?? 0f,
        };
    }

    public void SendMessage() =>
        Write(C2SMessageType.RequestSyncClientKeyframes, MakeControl() with { clientId = clientId });

    void SendMessageToServer(CancellationToken stop)
    {
        senderWakeup.SleepUntil(() => isInitPlayer, double.PositiveInfinity, stop);
        EachTickOnMainThread(SendUnlessAwaitingReset, stop);
    }

    // The first thing that the server hears of a returning visitor must be the pose that they have walked to. Then
    // the samples go out every tick again, as from any visitor, while movement here waits for the server's reset.
    void SendUnlessAwaitingReset()
    {
        if (isReceiveSelfResetProperty || hasToldOwnPose)
        {
            SendMessage();
        }
    }

    /// <summary>Keeps to the tick on average, so that one late wake does not slow the walk.</summary>
    void EachTickOnMainThread(Action takeSample, CancellationToken stop)
    {
        var wakeup = new Wakeup();
        var waiting = 0;
        Action posted = () =>
        {
            Interlocked.Decrement(ref waiting);
            if (!stop.IsCancellationRequested)
            {
                takeSample();
            }
        };

        var (start, tick, done) = (Runtime.Clock.GetTimestamp(), readLoopIntervalMs, 0L);
        while (!stop.IsCancellationRequested)
        {
            var elapsed = Runtime.Clock.GetElapsedTime(start).TotalMilliseconds;
            for (; done * tick <= elapsed; done++)
            {
                if (Volatile.Read(ref waiting) < MostWaitingSamples)
                {
                    Interlocked.Increment(ref waiting);
                    Loom.QueueOnMainThread(posted);
                }
            }

            wakeup.Sleep(done * tick - elapsed, stop);
        }
    }
}
