namespace Corvane.Client.Sim;

public sealed partial class MoveSystem
{
    readonly Dictionary<string, ISeatZone> idToTrigger = [];
    volatile Seat[] seats = [];

    public override void Init()
    {
        lock (idToTrigger)
        {
            idToTrigger.Clear();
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
        lock (idToTrigger)
        {
            if (!idToTrigger.ContainsKey(id))
            {
                Log.Error("怎么可能！！！");
            }
        }

        var own = ECSManager.Instance.GetEntityById(id)?.Transform.Pose ?? default;

        // Heights are set by each client's main thread in its own time, so they stay out of the choice too.
        var spot = own.Position with { y = 0 };
        var nearest = seats
            .Where(seat => seat.Reach.IntersectWithBound(new Bounds3f(spot, spot)))
            .MinBy(seat => (seat.Pose.Position with { y = 0 } - spot).SqrMagnitude);
        return nearest?.Pose ?? own;
    }
}
