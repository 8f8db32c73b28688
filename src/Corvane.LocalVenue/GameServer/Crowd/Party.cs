using Corvane.Protocol.Wire;

namespace Corvane.LocalVenue.GameServer;

/// <summary>
/// Scripted visitors who keep together. They walk their route side by side, stop now and then to talk, and greet a
/// real visitor who comes close.
/// </summary>
sealed class Party
{
    const float Spacing = 0.55f;

    // Wider than a stroller's turning circle, so that nobody orbits a waypoint.
    const float Reach = 0.5f;
    const float GreetingDistance = 2.5f;

    // In milliseconds.
    const int GestureLength = 2600;
    const int BetweenGreetings = 40_000;

    readonly Vector2[] route;
    readonly int tick;
    readonly Random random;
    int waypoint;
    int pauseLeft;
    int untilGesture;
    int untilGreeting;

    /// <param name="number">Decides the starting place and every later choice, so that each run is alike.</param>
    public Party(ulong[] ids, Vector2[] route, int tickMilliseconds, int number)
    {
        (this.route, tick, random) = (route, tickMilliseconds, new Random(number));

        // Multiples of the golden ratio leave even gaps, however many parties there are.
        var along = number * 0.618034f % 1 * route.Length;
        var start = Vector2.Lerp(route[(int)along], route[((int)along + 1) % route.Length], along % 1);
        waypoint = ((int)along + 1) % route.Length;
        Members = [.. ids.Select((id, place) => new Stroller(id, start + Beside(place, ids.Length), tick))];
    }

    public IReadOnlyList<Stroller> Members { get; }

    Vector2 Centre
    {
        get
        {
            var sum = Vector2.Zero;
            for (var place = 0; place < Members.Count; place++)
            {
                sum += Members[place].Spot;
            }

            return sum / Members.Count;
        }
    }

    public void Step(List<SingleOperatorData> samples, List<Guest> present)
    {
        untilGreeting = Math.Max(0, untilGreeting - tick);
        if (pauseLeft > 0)
        {
            Talk(samples);
        }
        else if (untilGreeting == 0 && VisitorNearby(present) is { } visitor)
        {
            untilGreeting = BetweenGreetings;
            StopFacing(visitor, samples, GestureLength + 600);
        }
        else if (Vector2.Distance(Centre, route[waypoint]) < Reach)
        {
            waypoint = (waypoint + 1) % route.Length;
            if (random.Next(3) == 0)
            {
                StopFacing(Members.Count > 1 ? Centre : route[waypoint], samples, random.Next(3000, 9000));
            }
            else
            {
                WalkOn(samples);
            }
        }
        else
        {
            WalkOn(samples);
        }
    }

    void WalkOn(List<SingleOperatorData> samples)
    {
        // Each aims at their own place in the row, a little ahead: that draws the row together after a turn.
        var centre = Centre;
        var way = route[waypoint] - centre;
        var ahead = centre + way / MathF.Max(1, way.Length() / 2);
        for (var place = 0; place < Members.Count; place++)
        {
            samples.Add(Members[place].StepToward(ahead + Beside(place, Members.Count)));
        }
    }

    void StopFacing(Vector2 target, List<SingleOperatorData> samples, int milliseconds)
    {
        (pauseLeft, untilGesture) = (milliseconds, 500);
        samples.AddRange(Members.Select(member => member.StepToward(target, turnAtOnce: true)));
    }

    void Talk(List<SingleOperatorData> samples)
    {
        pauseLeft -= tick;
        untilGesture -= tick;

        // Alone, one gestures only at a visitor; and no gesture begins that the walk would cut short.
        var isGreeting = untilGreeting > BetweenGreetings - GestureLength;
        var speaker = -1;
        if (untilGesture <= 0 && pauseLeft >= GestureLength && (isGreeting || Members.Count > 1))
        {
            untilGesture = GestureLength + random.Next(1500);
            speaker = random.Next(Members.Count);
        }

        for (var place = 0; place < Members.Count; place++)
        {
            samples.Add(Members[place].Do(place == speaker ? Gesture(isGreeting) : Stroller.Idle));
        }
    }

    byte Gesture(bool isGreeting) =>
        isGreeting ? Stroller.Wave : (byte)random.Next(Stroller.Bow, Stroller.Like + 1);

    Vector2? VisitorNearby(List<Guest> present)
    {
        var centre = Centre;
        foreach (var guest in present)
        {
            var spot = new Vector2(guest.State.position.x.FloatValue, guest.State.position.z.FloatValue);
            if (Vector2.Distance(spot, centre) < GreetingDistance)
            {
                return spot;
            }
        }

        return null;
    }

    /// <summary>From the middle of the row to one place in it, across the leg being walked.</summary>
    Vector2 Beside(int place, int count)
    {
        var leg = Vector2.Normalize(route[waypoint] - route[(waypoint + route.Length - 1) % route.Length]);
        return new Vector2(leg.Y, -leg.X) * Spacing * (place - (count - 1) / 2f);
    }
}
