using System.Collections.Concurrent;
using Corvane.Client.Core;
using Corvane.Client.Sim;
using Corvane.Protocol.Wire;

namespace Corvane.Client.Net;

// Applying the frames, strictly in the order of their numbers.
public sealed partial class NetSystem
{
    /// <summary>
    /// How far past the last applied frame a number is believed; it bounds both stores of the repair.
    /// </summary>
    internal const int MostFramesAhead = 4096;

    readonly ConcurrentDictionary<uint, (MutiData Frame, long ArrivedAt)> totalActionData = [];

    /// <summary>The number of the last frame applied.</summary>
    volatile uint clientSequence;

    /// <summary>Raised on the dispatcher after each frame, with the time since the frame arrived.</summary>
    internal event Action<MutiData, TimeSpan>? FrameApplied;

    [Subscribe(S2CMessageType.ResponseSyncKeyframes)]
    void ResponseSyncKeyframes(Notification info)
    {
        var offset = 0;
        var frame = MutiData.BytesToStruct(info.Params, ref offset);
        if (Keep(frame) && isReceiveInitFrames && isInitPlayer)
        {
            MissFramesBefore(frame.sequence);
        }
    }

    bool Keep(MutiData frame)
    {
        var isWanted = isInitPlayer ? IsAhead(frame.sequence) : totalActionData.Count < MostFramesAhead;
        if (isWanted)
        {
            totalActionData.TryAdd(frame.sequence, (frame, arrivedAt));
        }

        return isWanted;
    }

    // The difference wraps, so a frame of the past is as far off as any.
    bool IsAhead(uint sequence) => sequence - clientSequence is > 0 and <= MostFramesAhead;

    /// <summary>
    /// The frame applier. Despite its name it is a step of the dispatcher: it applies every frame that is next in
    /// line, right after the handler that brought it. Each worker that a frame must wake waits for a free core, and
    /// while a picture is drawn in software every core is busy for some milliseconds: so a frame wakes one worker, not
    /// two.
    /// </summary>
    /// <param name="isInStep">The connection's init batch has been applied.</param>
    /// <returns>Whether it has been by now: the init message is in and the walls stand.</returns>
    bool MainThread(bool isInStep, CancellationToken stop)
    {
        if (!isInStep)
        {
            if (!isInitPlayer || !areCollidersReady)
            {
                return false;
            }

            ApplyInitFrames(stop);
            LoadScenePanel.Instance?.SetProgress(0.6f);
        }

        while (!stop.IsCancellationRequested && totalActionData.TryRemove(clientSequence + 1, out var next))
        {
            Guard(() =>
            {
                Apply(next.Frame);
                ReportOwnState();
                FrameApplied?.Invoke(next.Frame, Runtime.Clock.GetElapsedTime(next.ArrivedAt));
            });
        }

        return true;
    }

    void ApplyInitFrames(CancellationToken stop)
    {
        for (var left = initActionData.Count; left > 0 && !stop.IsCancellationRequested; left--)
        {
            if (!initActionData.TryGetValue(clientSequence + 1, out var frame))
            {
                Log.Error($"大礼包中竟然没有：{clientSequence + 1}");
                return;
            }

            Guard(() => Apply(frame));
        }
    }

    void Apply(MutiData frame)
    {
        clientSequence = frame.sequence;
        MoveSystem.Instance.DirectUpdate(frame);
        CollisionSystem.Instance.Update();
    }

    void ReportOwnState()
    {
        if (ECSManager.Instance.GetEntityPropertyById(id, out var position, out var rotation))
        {
            var state = OwnState(new BitPose(position, rotation), clientSequence);
            totalState.Add(state);
            Write(C2SMessageType.RequestPlayerProperty, state);
            hasProgressed = true;
        }
    }

    PlayerProperty OwnState(BitPose pose, uint sequence) => new()
    {
        position = pose.Position,
        rotation = pose.Rotation,
        id = intergerId,
        roomId = (byte)roomId,
        clientId = clientId,
        sequence = sequence,
    };
}
