namespace Corvane.Client.Sim;

public sealed partial class MoveSystem
{
    readonly Dictionary<string, ISeatZone> idToTrigger = [];

    // The visitors whose sit found no seat, told once until they sit at one again; under the zones' lock.
    readonly HashSet<string> toldSeatless = [];
    volatile Seat[] seats = [];

    public override void Init()
    {
        lock (idToTrigger)
        {
            idToTrigger.Clear();
            toldSeatless.Clear();
        }
    }

    /// <summary>A seat zone has seen the visitor's avatar inside it.</summary>
    public void EnterSeatZone(string id, ISeatZone zone)
    {
        lock (idToTrigger)
        {
            idToTrigger[id] = zone;
        }
    }

    public void LeaveSeatZone(string id)
    {
        lock (idToTrigger)
        {
            idToTrigger.Remove(id);
        }
    }

    internal IReadOnlyList<Seat> Seats => seats;

    internal void SetSeats(IEnumerable<ISeatZone> zones) => seats = [.. zones.Select(zone => zone.Seat).OfType<Seat>()];

    /// <summary>
    /// The nearest seat within reach, or the visitor's own pose where there is none. The zones' contacts cannot
    /// decide this: they depend on each client's timing, and a client that hides an avatar never sees them.
    /// </summary>
    BitPose SeatPoseOf(string id)
    {
        var own = ECSManager.Instance.GetEntityById(id)?.Transform.Pose ?? default;

        // Heights are set by each client's main thread in its own time, so they stay out of the choice too.
        var spot = own.Position with { y = 0 };
        var nearest = seats
            .Where(seat => seat.Reach.IntersectWithBound(new Bounds3f(spot, spot)))
            .MinBy(seat => (seat.Pose.Position with { y = 0 } - spot).SqrMagnitude);

        // A zone's contact is missing for most other visitors, whose avatars this client may hide or place late; only
        // a sit that no seat is near is odd, and a peer that keeps sending one is told of once.
        lock (idToTrigger)
        {
            if (nearest is not null || idToTrigger.ContainsKey(id))
            {
                toldSeatless.Remove(id);
            }
            else if (toldSeatless.Add(id))
            {
                Log.Error("怎么可能！！！");
            }
        }

        return nearest?.Pose ?? own;
    }
}
