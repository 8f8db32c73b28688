using Corvane.Protocol.Wire;

namespace Corvane.Client.Net;

/// <summary>
/// The visitor's own state after each of the latest frames, for the server to ask for again. A fixed ring, so that a
/// long visit holds no more than a short one and a frame allocates nothing.
/// </summary>
sealed class OwnStateHistory
{
    // About three and a half minutes at the 50 ms tick: as far back as the repair believes any frame number.
    const int Length = NetSystem.MostFramesAhead;

    readonly (bool IsHeld, PlayerProperty State)[] states = new (bool, PlayerProperty)[Length];
    readonly Lock gate = new();

    public void Add(in PlayerProperty state)
    {
        lock (gate)
        {
            states[state.sequence % Length] = (true, state);
        }
    }

    public bool TryGet(uint sequence, out PlayerProperty state)
    {
        lock (gate)
        {
            var (isHeld, held) = states[sequence % Length];
            state = held;
            return isHeld && held.sequence == sequence;
        }
    }

    public void Clear()
    {
        lock (gate)
        {
            Array.Clear(states);
        }
    }
}
