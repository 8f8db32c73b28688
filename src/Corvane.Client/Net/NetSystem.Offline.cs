using System.Collections.Concurrent;
using Corvane.Client.Sim;
using Corvane.Protocol.FixedPoint;
using Corvane.Protocol.Wire;

namespace Corvane.Client.Net;

// Walking alone, and the way back to the others.
public sealed partial class NetSystem
{
    // In milliseconds.
    const int OfflineTick = 250;
    const int FirstReconnectDelay = 1000;
    const int ReconnectInterval = 10_000;

    static readonly Dictionary<string, ServerData> localInitInfo = new()
    {
        ["Hall"] = new(7, 14, -12, 12, -179, 179),
        ["Street"] = new(10.37f, 10.37f, -51.6f, -51.6f, 0, 0),
    };

    readonly ConcurrentQueue<SingleOperatorData> selfActionData = [];
    readonly Wakeup offlineWakeup = new();

    /// <summary>Stops the two offline workers.</summary>
    volatile CancellationTokenSource singleSource = new();

    /// <summary>Stops the reconnect task.</summary>
    CancellationTokenSource totalSource = new();

    Task[] offlineTasks = [];
    bool isRunSingleTask;

    /// <summary>False from the return online until a frame has imposed the pose reached offline.</summary>
    volatile bool isReceiveSelfResetProperty = true;

    /// <summary>Since the return online, the server has been told the pose reached offline.</summary>
    volatile bool hasToldOwnPose;

    // When the return online began to wait for the own reset, on the runtime's clock.
    long ownResetAskedAt;

    bool ILockstepClient.IsAwaitingOwnReset => !isReceiveSelfResetProperty;

    void ILockstepClient.OnOwnReset() => isReceiveSelfResetProperty = true;

    void ILockstepClient.RequestReOnline(BitPose pose)
    {
        Write(C2SMessageType.RequestReOnline, OwnState(pose, 0));
        hasToldOwnPose = true;
    }

    void LocalInit()
    {
        // They are still there when a connection breaks in the very moment of its init message.
        StopOfflineTasks();
        totalSource.Cancel();

        var (position, rotation) = LocalInitPos();
        initCustomerProperty = new InitCustomerProperty(position, rotation, null);
        SetTick(OfflineTick);
        if (ECSManager.Instance.GetEntityById(id) is null)
        {
            ECSManager.Instance.InitDataEntity(id!, position, rotation);
        }
        else
        {
            isInitDone = true;
        }

        VisitorProfiles.AssumeOwn();
        VisitorProfiles.Request([]);
        (singleSource, totalSource) = (new CancellationTokenSource(), new CancellationTokenSource());
        var (stop, stopReconnecting) = (singleSource.Token, totalSource.Token);
        offlineTasks = [StartWorker(() => SingleMainThread(stop)), StartWorker(() => SingleControlThread(stop))];
        isRunSingleTask = true;
        StartWorker(() => TotalScheduleThread(stopReconnecting));
    }

    (BitVector3 Position, BitQuaternion Rotation) LocalInitPos() => localInitInfo[curScene].Draw();

    void StopOfflineTasks()
    {
        singleSource.Cancel();
        Task.WaitAll(offlineTasks);
        isRunSingleTask = false;
        selfActionData.Clear();
    }

    void SingleControlThread(CancellationToken stop) => EachTickOnMainThread(QueueOwnSample, stop);

    void QueueOwnSample()
    {
        selfActionData.Enqueue(MakeControl());
        offlineWakeup.Ring();
    }

    /// <summary>Applies the visitor's own samples. Despite its name it is a worker.</summary>
    void SingleMainThread(CancellationToken stop)
    {
        while (offlineWakeup.Sleep(100, stop))
        {
            lock (simulationLock)
            {
                while (!stop.IsCancellationRequested && selfActionData.TryDequeue(out var sample))
                {
                    Guard(() =>
                    {
                        MoveSystem.Instance.SingleUpdate(sample);
                        CollisionSystem.Instance.Update();
                    });
                }
            }
        }
    }

    /// <summary>The reconnect task. It takes the task lock, so a stop cancels it and does not wait for it.</summary>
    void TotalScheduleThread(CancellationToken stop)
    {
        var wakeup = new Wakeup();
        wakeup.Sleep(FirstReconnectDelay, stop);
        serverListWakeup.SleepUntil(HasServerList, double.PositiveInfinity, stop);
        while (!stop.IsCancellationRequested)
        {
            var attemptOver = SingleConnectToServer(stop);
            WaitHandle.WaitAny([attemptOver.WaitHandle, stop.WaitHandle]);
            wakeup.Sleep(ReconnectInterval, stop);
        }
    }

    /// <returns>A token that is cancelled when the attempt is over.</returns>
    CancellationToken SingleConnectToServer(CancellationToken stop)
    {
        lock (taskLock)
        {
            if (stop.IsCancellationRequested || isRunTask)
            {
                return netSource.Token;
            }

            TakeIdentity();
            RefillServersIfNoneLeft();
            if (currentServers.Count == 0)
            {
                return new CancellationToken(canceled: true);
            }

            ConnectToServer();
            return netSource.Token;
        }
    }
}
