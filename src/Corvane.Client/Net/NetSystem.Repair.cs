/*
 * Closes gaps in the frame traffic in both directions. The dispatcher lists the numbers missing
 * before a new frame in lisLostSequence, and a worker asks the server for them until they arrive
 * or are applied. The other way round, the server names a frame and gets the state that
 * ReportOwnState stored for it in totalState.
 */
using Corvane.Client.Core;
using Corvane.Protocol.Wire;

namespace Corvane.Client.Net;

// Repair in both directions: frames that the client misses, and reports that the server misses.
public sealed partial class NetSystem
{
    readonly HashSet<uint> lisLostSequence = [];

    /// <summary>The visitor's own state after each of the latest frames of this connection.</summary>
    readonly OwnStateHistory totalState = new();

    readonly Wakeup requesterWakeup = new();

    void MissFramesBefore(uint sequence)
    {
        var isNews = false;
        lock (lisLostSequence)
        {
            // Walks down to the last applied frame: with clientSequence 10 and frame 14 just in,
            // it lists 13, 12 and 11, then stops at 10, whose distance is 0.
            for (var number = sequence - 1; IsAhead(number); number--)
            {
                isNews |= lisLostSequence.Add(number) && !totalActionData.ContainsKey(number);
            }
        }

        if (isNews)
        {
            requesterWakeup.Ring();
        }
    }

    void SendLostMessage(CancellationToken stop)
    {
        // While numbers stay listed, each tick repeats the request, so an unanswered one is made
        // again.
        while (requesterWakeup.Sleep(isInitPlayer ? readLoopIntervalMs : 200, stop))
        {
            var request = new RepairOpRequest { roomId = roomId };
            lock (lisLostSequence)
            {
                // A frame that was only late needs no asking for.
                lisLostSequence.RemoveWhere(number => !IsAhead(number));
                request.lostSeqs.AddRange(lisLostSequence);
            }

            if (request.lostSeqSize > 0)
            {
                var content = RepairOpRequest.StructToBytes(request);
                Write(PtMessagePackage.Build((int)C2SMessageType.RequestLostframes, content));
            }
        }
    }

    [Subscribe(S2CMessageType.ResponseLostframes)]
    void ResponseLostframes(Notification info)
    {
        foreach (var frame in SeveralMutiData.BytesToStruct(info.Params))
        {
            // Only stores the frame; MainThread applies those next in line once this handler
            // returns.
            Keep(frame);
            lock (lisLostSequence)
            {
                lisLostSequence.Remove(frame.sequence);
            }
        }
    }

    [Subscribe(S2CMessageType.RequestLostPropertyframes)]
    void ResponseLostPropertyframes(Notification info)
    {
        var request = StaticStructHelper.BytesToStruct<RepairRequest>(info.Params);
        // A number without a stored state gets no answer.
        if (totalState.TryGet(request.lostSeq, out var state))
        {
            Write(C2SMessageType.ResponseLostPropertyframes, state);
        }
    }
}
