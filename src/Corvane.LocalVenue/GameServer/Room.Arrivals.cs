using Corvane.Protocol.ENet;
using Corvane.Protocol.FixedPoint;
using Corvane.Protocol.Wire;

namespace Corvane.LocalVenue.GameServer;

// From a connect to the frame that announces the visitor, and the way out.
sealed partial class Room
{
    // In ticks: for a refused client to hang up, and for a present one to report a frame that a newcomer waits for.
    const int Patience = 200;

    int lastClientId;

    void Connect(ENetPeer peer, uint connectWord)
    {
        var (version, id) = ConnectWord.Split(connectWord);
        if (version != ConnectWord.serverVersion)
        {
            Refuse(peer, S2CMessageType.ResponseServerVersionError);
            return;
        }

        if (id == 0 || options.Crowd.Contains(id) || !options.Admits(id))
        {
            peer.Drop();
            return;
        }

        // A client can be back before its old connection has timed out.
        if (guests.Values.FirstOrDefault(other => other.Id == id) is { } earlier)
        {
            Remove(earlier);
        }

        if (guests.Values.Count(other => other.Stage != GuestStage.Refused) >= options.Capacity)
        {
            Refuse(peer, S2CMessageType.ResponseServerFull);
            return;
        }

        peer.SetTimeouts(8, 3000, 10_000);
        var guest = new Guest(peer, sequence) { Stage = GuestStage.AwaitingSnapshot, State = ArrivalState(id) };
        guest.Snapshot.AddRange(crowd.States);
        guest.Awaited.UnionWith(GuestsAt(GuestStage.Present));
        guests[peer] = guest;
    }

    // The client is left to hang up: on a disconnect it would drop the refusal unread.
    void Refuse(ENetPeer peer, S2CMessageType reason)
    {
        guests[peer] = new Guest(peer, sequence) { Stage = GuestStage.Refused };
        guests[peer].Send(reason);
    }

    PlayerProperty ArrivalState(ulong id)
    {
        var space = options.Space;
        var shares = new Vector2(arrivals.NextSingle(), arrivals.NextSingle());
        var spot = Vector2.Lerp(space.ArrivalMin, space.ArrivalMax, shares);
        return new PlayerProperty
        {
            id = id,
            roomId = RoomId,
            clientId = ++lastClientId,
            position = new Vector3(spot.X, SpacePlan.FloorHeight, spot.Y),
            rotation = BitQuaternion.Euler(0, space.ArrivalYaw, 0),
        };
    }

    void AdvanceArrivals()
    {
        foreach (var guest in GuestsAt(GuestStage.Refused).Where(HasWaitedTooLong))
        {
            Remove(guest);
        }

        foreach (var guest in GuestsAt(GuestStage.AwaitingSnapshot))
        {
            foreach (var other in guest.Awaited.ToList())
            {
                if (other.State.sequence == guest.ConnectedAt)
                {
                    AddToSnapshots(other, other.State);
                }
                else if (HasWaitedTooLong(guest))
                {
                    Remove(other);
                }
                else if (other.State.sequence > guest.ConnectedAt)
                {
                    var request = new RepairRequest { lostSeq = guest.ConnectedAt, roomId = RoomId };
                    other.Send(S2CMessageType.RequestLostPropertyframes, StaticStructHelper.StructToBytes(request));
                }
            }

            if (guest.Awaited.Count == 0)
            {
                Welcome(guest);
            }
        }
    }

    bool HasWaitedTooLong(Guest guest) => sequence - guest.ConnectedAt > Patience;

    void AddToSnapshots(Guest reporter, PlayerProperty state)
    {
        foreach (var guest in guests.Values)
        {
            if (guest.ConnectedAt == state.sequence && guest.Awaited.Remove(reporter))
            {
                guest.Snapshot.Add(state);
            }
        }
    }

    // The frames go first: the init message releases the client's applier with whatever has arrived by then.
    void Welcome(Guest guest)
    {
        var since = Enumerable.Range(1, (int)(sequence - guest.ConnectedAt)).Select(n => guest.ConnectedAt + (uint)n);
        guest.Send(S2CMessageType.ResponseInitSyncKeyframes, FramesNumbered(since));
        guest.Send(S2CMessageType.ResponseInitPlayer, InitPlayerPorperty.StructToBytes(new InitPlayerPorperty
        {
            readLoopIntervalMs = (uint)options.TickMilliseconds,
            clientId = guest.State.clientId,
            roomId = RoomId,
            sequence = guest.ConnectedAt,
            selfProperty = guest.State,
            playerProperties = guest.Snapshot,
        }));
        guest.Snapshot.Clear();
        guest.Stage = GuestStage.Watching;
    }

    void Announce(MutiData frame)
    {
        // A client places every joiner at its own start pose, so the true pose has to come in the same frame.
        foreach (var guest in GuestsAt(GuestStage.Entering))
        {
            frame.newConnectIds.Add(guest.Id);
            frame.resetPlayerProperty.Add(guest.State);
            guest.Stage = GuestStage.Present;
        }

        // Nobody reports for the crowd. Should a wall have held one of them up, the snapshot was wrong about it.
        if (frame.newConnectIds.Count > 0)
        {
            frame.resetPlayerProperty.AddRange(crowd.States);
        }

        // A reset moves the visitor but not their box; an idle sample brings the box along before any step.
        foreach (var state in frame.resetPlayerProperty)
        {
            frame.totalClients.Add(new() { id = state.id, roomId = RoomId, clientId = state.clientId });
        }
    }

    void Remove(Guest guest)
    {
        guest.Peer.Drop();
        guests.Remove(guest.Peer);
        if (guest.Stage == GuestStage.Present)
        {
            coming.loseConnectIds.Add(guest.Id);
        }

        foreach (var other in guests.Values)
        {
            other.Awaited.Remove(guest);
        }
    }
}
