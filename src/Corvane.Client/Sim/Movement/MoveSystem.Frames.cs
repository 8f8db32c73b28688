/*
 * Applies server frames to the entity store: visitors leave and join, imposed poses overwrite
 * simulated ones, and the samples go to Apply. While the pose that the own visitor reached offline
 * awaits the server, their join is passed over, their samples are skipped, and each frame asks
 * again for that pose to be imposed. The camera and the avatars are changed here through work
 * queued on the main thread.
 */
using System.Runtime.InteropServices;
using Corvane.Client.Core;
using Corvane.Protocol.Wire;

namespace Corvane.Client.Sim;

public sealed partial class MoveSystem
{
    static ECSManager Store => ECSManager.Instance;

    // The frames are applied one at a time, on one task.
    bool toldOwnMissing;

    /// <summary>Applies one numbered frame: its leaves, joins, imposed poses and samples, in that order.</summary>
    public void DirectUpdate(MutiData operatorDatas)
    {
        var client = Store.Client;
        foreach (var id in operatorDatas.loseConnectIds)
        {
            Leave($"{id}", operatorDatas.sequence);
        }

        foreach (var id in operatorDatas.newConnectIds)
        {
            // Join would delete the own entity and rebuild it at StartPose, losing the pose that
            // AskForOwnReset is to send.
            if (!client.IsAwaitingOwnReset || $"{id}" != client.OwnId)
            {
                Join(id);
            }
        }

        // Resets come before the wait is read, so a frame that imposes the own pose can also move
        // the visitor with its samples.
        foreach (var state in operatorDatas.resetPlayerProperty)
        {
            Reset($"{state.id}", new BitPose(state.position, state.rotation));
        }

        // Until the server has imposed the pose reached offline, the visitor stands still and keeps asking for it.
        var waiting = client.IsAwaitingOwnReset ? AskForOwnReset() : null;
        // Forgets the report once the wait is over, so that the next wait can log again.
        toldOwnMissing &= client.IsAwaitingOwnReset;
        foreach (ref readonly var sample in CollectionsMarshal.AsSpan(operatorDatas.totalClients))
        {
            if (Store.GetGameObjectEntityById(sample.id) is { } record && record != waiting)
            {
                Apply(record.entity, sample);
            }
        }
    }

    static void Leave(string id, uint sequence)
    {
        if (!Store.DeleteEntityById(id))
        {
            Log.Info($"{sequence}   奇怪的玩家 {id} 断开连接...");
            return;
        }

        if (id == Store.Client.OwnId)
        {
            Loom.QueueOnMainThread(() => AppManager.Instance?.cameraInfo?.ResetCameraInfo());
        }

        Log.Info($"{sequence}   玩家 {id} 断开连接...");
    }

    static void Join(ulong userId)
    {
        var id = $"{userId}";
        if (Store.GetEntityById(id) is not null)
        {
            // A repeated join starts over: the old entity goes first, and the id gets a new one at
            // StartPose.
            Store.DeleteEntityById(id);
            Log.Info($"奇怪的玩家 {id} 加入连接...");
        }

        var (position, rotation) = Store.Client.StartPose;
        Store.InitDataEntity(id, position, rotation);
        if (!VisitorProfiles.IsKnown((int)userId))
        {
            VisitorProfiles.Request([(int)userId]);
        }
    }

    static void Reset(string id, BitPose pose)
    {
        // Comes before the lookup, so the client is told even when no entity has that id.
        if (id == Store.Client.OwnId)
        {
            Store.Client.OnOwnReset();
        }

        if (Store.GetGameObjectEntityById(id) is not { } record)
        {
            return;
        }

        record.entity.Transform.Pose = pose;
        if (record.Avatar is { } avatar)
        {
            Loom.QueueOnMainThread(() => pose.ApplyTo(avatar.Transform));
        }
    }

    GameObjectEntity? AskForOwnReset()
    {
        var own = Store.OwnRecord;
        if (own is null)
        {
            // Told once for each wait, not at every frame of it.
            if (!toldOwnMissing)
            {
                Log.Error($"怎么会没有呢！！！{Store.Client.OwnId}");
            }
        }
        else
        {
            Store.Client.RequestReOnline(own.entity.Transform.Pose);
        }

        toldOwnMissing = own is null;
        return own;
    }
}
