using Corvane.Client.Core;
using Corvane.Client.Sim;

namespace Corvane.Client.Net;

/// <summary>
/// The lockstep client of the hall and the street. It sends one control sample a tick, applies the server's frames in
/// their order, and lets the visitor walk on alone while no server answers.
/// </summary>
/// <remarks>
/// Workers start and stop under <see cref="taskLock"/>, and a stop waits for them. So no worker takes that lock: one
/// that wants a change hands it to <see cref="Later"/>.
/// </remarks>
public sealed partial class NetSystem : SystemBase<NetSystem>, ILockstepClient
{
    readonly Lock taskLock = new();

    // Held while entities change, so that an init message never meets an offline step halfway.
    readonly Lock simulationLock = new();

    readonly Notifier notifier;

    // One visit lasts from SetScene to the dispose of a scene change.
    CancellationTokenSource visit = new();
    InitCustomerProperty initCustomerProperty;
    volatile bool netAble = true;
    volatile bool isInitDone;
    volatile bool isFull;
    volatile bool areCollidersReady;
    volatile int readLoopIntervalMs;
    ulong intergerId;
    string? id;
    int clientId;
    int roomId;

    NetSystem()
    {
        notifier = new Notifier(this);
        DataReceived += Dispatch;
        Global.ServerInfoCreated += OnServerListCreated;
    }

    /// <summary>False while the visitor walks alone.</summary>
    public bool NetAble => netAble;

    /// <summary>The visitor's own avatar exists, so the loading screen may go.</summary>
    public bool IsInitDone
    {
        get => isInitDone;
        set => isInitDone = value;
    }

    /// <summary>Ends the loading screen's wait. A full server does not raise it: the next one is tried.</summary>
    public bool IsFull
    {
        get => isFull;
        set => isFull = value;
    }

    /// <summary>The visitor's user id as decimal text.</summary>
    public string? Id => id;

    /// <summary>The visitor's user id as an integer.</summary>
    public ulong IntergerId => intergerId;

    public int RoomId => roomId;

    public int ClientId => clientId;

    /// <summary>The tick.</summary>
    public int ReadLoopIntervalMs => readLoopIntervalMs;

    string? ILockstepClient.OwnId => id;

    BitPose ILockstepClient.StartPose => new(initCustomerProperty.initPos, initCustomerProperty.initRotation);

    void ILockstepClient.OnOwnAvatarReady() => isInitDone = true;

    /// <summary>Starts the visit that <see cref="SetScene"/> has prepared, unless it has been ended since.</summary>
    public override void Init()
    {
        lock (taskLock)
        {
            var ended = visit.Token;
            if (ended.IsCancellationRequested)
            {
                return;
            }

            TakeIdentity();
            ECSManager.Instance.Client = this;
            Loom.QueueOnMainThread(() => InitSystems(ended));
            if (!netAble)
            {
                LocalInit();
                return;
            }

            RefillServersIfNoneLeft();
            ConnectToServer();
        }
    }

    /// <summary>Stops workers and waits for them, which takes a second at most.</summary>
    /// <param name="isChangeScene">Stops everything and empties the simulation. Main thread only.</param>
    /// <param name="isDisposeNet">Stops the online workers. With both false, the offline ones stop.</param>
    public void Dispose(bool isChangeScene, bool isDisposeNet)
    {
        lock (taskLock)
        {
            if (isChangeScene)
            {
                EndVisit();
            }
            else if (isDisposeNet)
            {
                StopOnlineTasks();
                isInitDone &= !netAble;
            }
            else
            {
                StopOfflineTasks();
            }

            isReceiveSelfResetProperty = true;
        }
    }

    /// <summary>Gives the scene up and shows the panel that loads the hall anew.</summary>
    public void ReloadScene() => Loom.QueueOnMainThread(() =>
    {
        Log.Info("首先释放资源");
        Dispose(true, true);
        AppManager.Instance?.resetPanel?.SetActive(true);
    });

    static Task StartWorker(Action work) =>
        Task.Factory.StartNew(() => Guard(work), default, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    static void Guard(Action work)
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            Log.Error(error, nameof(NetSystem));
        }
    }

    void TakeIdentity()
    {
        intergerId = (ulong)Global.userID;
        id = $"{intergerId}";
    }

    void InitSystems(CancellationToken ended)
    {
        if (ended.IsCancellationRequested)
        {
            return;
        }

        ECSManager.Instance.InitLocalObj();

        // A frame applied before this would meet no walls here, and meet them on every other client.
        areCollidersReady = true;
        dispatcherWakeup.Ring();

        // A load run has no hub, and neither takes input nor draws anyone.
        if (AppManager.Instance is not null)
        {
            Guard(InputEventProxy.Instance.Init);
            RenderSystem.Instance.Init();
        }
    }

    void EndVisit()
    {
        visit.Cancel();
        totalSource.Cancel();
        if (isRunTask)
        {
            Log.Info("我要断开了");
        }

        StopOnlineTasks();
        StopOfflineTasks();
        lock (controlAbleLock)
        {
            controlAble = 0;
        }

        currentServers.Clear();
        RenderSystem.Instance.Dispose();
        InputEventProxy.Instance.Dispose();
        ECSManager.Instance.Dispose();
        CollisionSystem.Instance.Dispose();
        isInitDone = areCollidersReady = false;
    }

    /// <summary>
    /// Makes a change of state on a pool task, unless the connection that asks for it is over by then.
    /// </summary>
    void Later(Action change)
    {
        var asking = netSource;
        Task.Run(() =>
        {
            lock (taskLock)
            {
                if (isRunTask && netSource == asking)
                {
                    Guard(change);
                }
            }
        });
    }
}
