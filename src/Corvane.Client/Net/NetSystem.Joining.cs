using Corvane.Client.Core;
using Corvane.Client.Sim;
using Corvane.Protocol.Wire;

namespace Corvane.Client.Net;

// The two messages with which a server lets the client in.
public sealed partial class NetSystem
{
    // In milliseconds. A tick of 0 would make the senders spin, and a longer one is no walk.
    const int LongestTick = 5000;

    readonly Dictionary<uint, MutiData> initActionData = [];
    volatile bool isReceiveInitFrames;
    volatile bool isInitPlayer;

    /// <summary>The frames since the init message's snapshot. After that message they are left to the repair.</summary>
    [Subscribe(S2CMessageType.ResponseInitSyncKeyframes)]
    void ResponseInitSyncKeyframes(Notification info)
    {
        if (isInitPlayer)
        {
            return;
        }

        foreach (var frame in SeveralMutiData.BytesToStruct(info.Params))
        {
            initActionData.Add(frame.sequence, frame);
        }

        isReceiveInitFrames = true;
    }

    [Subscribe(S2CMessageType.ResponseInitPlayer)]
    void ResponseInitPlayer(Notification info)
    {
        // A repeat would rewind the simulation.
        if (isInitPlayer)
        {
            return;
        }

        Log.Info("收到初始化包了");
        try
        {
            Begin(InitPlayerPorperty.BytesToStruct(info.Params));
        }
        catch
        {
            DisposeAndConnect();
            throw;
        }
    }

    void Begin(InitPlayerPorperty init)
    {
        Log.Info($"read ms {init.readLoopIntervalMs}");
        if (init.readLoopIntervalMs is 0 or > LongestTick)
        {
            throw new InvalidDataException($"The game server's tick of {init.readLoopIntervalMs} ms is unusable.");
        }

        lock (simulationLock)
        {
            singleSource.Cancel();
            (clientSequence, clientId, roomId) = (init.sequence, init.clientId, init.roomId);
            initCustomerProperty = new(init.selfProperty.position, init.selfProperty.rotation, init.playerProperties);
            SetTick((int)init.readLoopIntervalMs);
            ECSManager.Instance.ClearExceptPlayer(id);
            ECSManager.Instance.InitPlayerProperty(init.playerProperties);

            // On the other clients these visitors' boxes have long been turned with them.
            foreach (var visitor in ECSManager.Instance.NetObjects.Values)
            {
                visitor.entity.Iterate();
            }
        }

        Global.lockInitOtherID = false;
        VisitorProfiles.Request(init.playerProperties.Select(state => (int)state.id));
        Global.lockInitOtherID = true;
        isReceiveSelfResetProperty = netAble;
        hasToldOwnPose = false;
        ownResetAskedAt = Runtime.Clock.GetTimestamp();
        netAble = isReceiveInitFrames = isInitPlayer = hasProgressed = true;
        Log.Info("连接成功！");
        Later(SettleOnline);
        senderWakeup.Ring();
    }

    void SettleOnline()
    {
        currentServers.Clear();
        RefillServersIfNoneLeft();
        totalSource.Cancel();
        StopOfflineTasks();
    }

    void SetTick(int milliseconds)
    {
        readLoopIntervalMs = milliseconds;
        MoveSystem.Instance.SetOffset(milliseconds);

        // The own entity outlives a change of tick, and must look as far ahead as its copy on the other clients.
        if (ECSManager.Instance.GetEntityById(id) is { } own)
        {
            ECSManager.Instance.FitLookAhead(own);
        }
    }
}
