namespace Corvane.LocalVenue.GameServer;

/// <summary>
/// The venue's game servers and the transit server that lists them. Each space has one, so that all its visitors meet.
/// </summary>
public sealed class GameServers : IDisposable
{
    /// <param name="shared">What both servers have in common. The same crowd strolls in the hall and the
    /// street.</param>
    public GameServers(LockstepOptions shared, int hallPort = 0, int streetPort = 0, int transitPort = 0,
        int framedPort = 0)
    {
        Hall = new LockstepServer(shared with { Space = SpacePlan.Hall, Port = hallPort });
        Street = new LockstepServer(shared with { Space = SpacePlan.Street, Port = streetPort });
        Transit = new TransitServer([Hall, Street], shared.Clock, transitPort, framedPort);
    }

    public LockstepServer Hall { get; }

    public LockstepServer Street { get; }

    public TransitServer Transit { get; }

    public void Dispose()
    {
        Transit.Dispose();
        Hall.Dispose();
        Street.Dispose();
    }
}
