namespace Corvane.LocalVenue.GameServer;

public sealed record LockstepOptions
{
    public SpacePlan Space { get; init; } = SpacePlan.Hall;

    /// <summary>0 takes any free port.</summary>
    public int Port { get; init; }

    /// <summary>Connected visitors; the scripted ones take no place.</summary>
    public int Capacity { get; init; } = 200;

    public int TickMilliseconds { get; init; } = 50;

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Seeds the places of arriving visitors; see <see cref="VenueOptions.ArrivalSeed"/>.</summary>
    public int? ArrivalSeed { get; init; }

    /// <summary>The user ids of the scripted visitors who stroll in this space.</summary>
    public IReadOnlyList<ulong> Crowd { get; init; } = [];

    /// <summary>Whether a user id may connect. Called on the server's own thread.</summary>
    public Func<ulong, bool> Admits { get; init; } = _ => true;
}
