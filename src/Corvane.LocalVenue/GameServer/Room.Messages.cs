/*
 * Takes in what the network brings: Handle sorts each event by its type and the guest's stage, and
 * the two Receive methods decode a packet into a sample, a repair request or a state. Samples are
 * not relayed here but wait in the guest's queue until Tick builds a frame. States fill the
 * snapshots that newcomers wait for. The server's loop calls Handle and Tick in turn on one
 * thread, so guests and queues are used without a lock.
 */
using Corvane.Protocol.ENet;
using Corvane.Protocol.Wire;

namespace Corvane.LocalVenue.GameServer;

sealed partial class Room
{
    // No queued sample is ever dropped, so a client that floods the queue is.
    const int MostQueuedSamples = 1024;

    public void Handle(in ENetEvent happened)
    {
        if (happened.Type == ENetEventType.Connect)
        {
            Connect(happened.Peer, happened.ConnectData);
        }
        else if (guests.TryGetValue(happened.Peer, out var guest))
        {
            // Counted before this packet is read, so the queue can reach 1025 samples, and the
            // guest's next event then removes it.
            if (happened.Type == ENetEventType.Disconnect || guest.Samples.Count > MostQueuedSamples)
            {
                Remove(guest);
            }
            else if (guest.Stage >= GuestStage.Watching)
            {
                Receive(guest, happened.Packet);
            }
        }
    }

    void Receive(Guest guest, byte[] packet)
    {
        try
        {
            var message = PtMessagePackage.Read(packet);
            Receive(guest, (C2SMessageType)message.MessageType, message.Content ?? []);
        }
        catch (Exception error) when (error is ArgumentException or InvalidDataException)
        {
            // A packet that makes no sense concerns nobody but its sender.
        }
    }

    void Receive(Guest guest, C2SMessageType type, byte[] content)
    {
        if (type == C2SMessageType.RequestSyncClientKeyframes)
        {
            TakeSample(guest, StaticStructHelper.BytesToStruct<SingleOperatorData>(content));
        }
        else if (type == C2SMessageType.RequestLostframes)
        {
            var offset = 0;
            var request = RepairOpRequest.BytesToStruct(content, ref offset);
            guest.Send(S2CMessageType.ResponseLostframes, FramesNumbered(request.lostSeqs));
        }
        else if (StaticStructHelper.BytesToStruct<PlayerProperty>(content) is var state
            && (state.id, state.clientId) == (guest.Id, guest.State.clientId)
            && state.sequence <= sequence)
        {
            TakeState(guest, type, state);
        }
    }

    static void TakeSample(Guest guest, SingleOperatorData sample)
    {
        // Each arrival gets a new client id, so a sample meant for the same user's earlier
        // connection is ignored.
        if ((sample.id, sample.clientId) != (guest.Id, guest.State.clientId))
        {
            return;
        }

        guest.Samples.Enqueue(sample);
        // Tick announces before it empties the queues, so this first sample goes out in the very
        // frame that announces the guest.
        if (guest.Stage == GuestStage.Watching)
        {
            guest.Stage = GuestStage.Entering;
        }
    }

    void TakeState(Guest guest, C2SMessageType type, PlayerProperty state)
    {
        switch (type, guest.Stage)
        {
            case (C2SMessageType.RequestReOnline, GuestStage.Watching):
                // With 0 the pose does not pass for a report on a recent frame, and newcomers wait
                // for a real one.
                guest.State = state with { sequence = 0 };
                guest.Stage = GuestStage.Entering;
                break;
            // A withheld report is lost; AdvanceArrivals asks for it once a later one has come in.
            case (C2SMessageType.RequestPlayerProperty, GuestStage.Present) when !Withholds():
                guest.State = state;
                AddToSnapshots(guest, state);
                break;
            case (C2SMessageType.ResponseLostPropertyframes, GuestStage.Present):
                // This answers for an old frame, so it completes snapshots but must not set State
                // back.
                AddToSnapshots(guest, state);
                break;
        }
    }
}
