/*
 * Lets random play disturb a venue that runs in the same process. Stopping and starting the whole
 * venue goes to the delegates it was given, while the other calls reach into whichever venue is
 * current at that moment.
 */
using Corvane.LocalVenue;

namespace Corvane.Tests.Play;

/// <summary>A venue in this process. A restart makes a new <see cref="Venue"/>, so it is asked for each time.</summary>
public sealed class LocalPlayVenue(Func<Venue> current, Action stop, Action start) : IPlayVenue
{
    public void Stop() => stop();

    public void Start() => start();

    public void StopGameServer(bool street, bool crash)
    {
        var server = street ? current().GameServers.Street : current().GameServers.Hall;
        if (crash)
        {
            server.Kill();
        }
        else
        {
            server.Stop();
        }
    }

    public void StartGameServer(bool street) =>
        (street ? current().GameServers.Street : current().GameServers.Hall).Start();

    public void CutStreams(bool isCut)
    {
        if (isCut)
        {
            current().Streams.Cut();
        }
        else
        {
            current().Streams.Restore();
        }
    }

    public bool Push(string json)
    {
        // Only a VenueException counts as a refusal. Any other exception passes through to the
        // caller, so a fault in the venue isn't taken for a refused event.
        try
        {
            current().Push(json);
            return true;
        }
        catch (VenueException)
        {
            return false;
        }
    }
}
