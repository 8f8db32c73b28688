using Corvane.Protocol.ENet;
using Corvane.Protocol.Wire;

namespace Corvane.LocalVenue.GameServer;

/// <summary>
/// The visitors of one space. It relays their samples in numbered frames and simulates nothing: where a visitor
/// stands, it knows only from that visitor's reports.
/// </summary>
sealed partial class Room(LockstepOptions options)
{
    const byte RoomId = 1;

    // Kept for repair: a minute at the usual tick.
    const int HistoryLength = 1200;

    // A slow client sends its samples in bursts. More than these in one tick wait for the next.
    const int SamplesPerFrame = 8;

    readonly Dictionary<ENetPeer, Guest> guests = [];
    readonly MutiData?[] history = new MutiData?[HistoryLength];
    readonly Crowd crowd = new(options);
    readonly Random random = new();

    // Apart from the one above, which every tick draws from, so that the n-th arrival's place depends on n alone.
    readonly Random arrivals = options.ArrivalSeed is { } seed ? new Random(seed) : new Random();
    MutiData coming = new();
    volatile uint sequence;
    volatile int presentCount;

    public uint Sequence => sequence;

    public int VisitorCount => presentCount + options.Crowd.Count;

    public double WithheldShare { get; set; }

    public void Tick()
    {
        AdvanceArrivals();
        var frame = coming;

        // Room for the crowd and a sample from each visitor, which a frame usually holds: the list is made once.
        coming = new MutiData { totalClients = new(options.Crowd.Count + presentCount) };
        frame.sequence = sequence + 1;
        Announce(frame);

        var present = GuestsAt(GuestStage.Present);
        foreach (var guest in present)
        {
            for (var taken = 0; taken < SamplesPerFrame && guest.Samples.TryDequeue(out var sample); taken++)
            {
                frame.totalClients.Add(sample);
            }
        }

        crowd.Step(frame.totalClients, present);
        history[frame.sequence % HistoryLength] = frame;
        sequence = frame.sequence;
        presentCount = present.Count;
        Broadcast(frame);
    }

    public void DropEveryone()
    {
        foreach (var peer in guests.Keys)
        {
            peer.Drop();
        }
    }

    void Broadcast(MutiData frame)
    {
        // Written once for every client, and not at all for a space that nobody watches.
        byte[]? message = null;
        foreach (var guest in guests.Values)
        {
            if (guest.Stage >= GuestStage.Watching && !Withholds())
            {
                message ??= PtMessagePackage.WriteFrame((int)S2CMessageType.ResponseSyncKeyframes, frame);
                guest.Peer.Send(message);
            }
        }
    }

    bool Withholds() => random.NextDouble() < WithheldShare;

    List<Guest> GuestsAt(GuestStage stage) => [.. guests.Values.Where(guest => guest.Stage == stage)];

    /// <summary>Those of the frames that are still kept, as the content of one message.</summary>
    byte[] FramesNumbered(IEnumerable<uint> numbers) => SeveralMutiData.StructToBytes(
    [
        .. numbers.Distinct()
            .Where(number => history[number % HistoryLength]?.sequence == number)
            .Select(number => history[number % HistoryLength]!),
    ]);
}
