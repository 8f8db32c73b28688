namespace Corvane.Tests.Play;

/// <summary>The handles that random play has on the venue: outages and the operator's events.</summary>
public interface IPlayVenue
{
    /// <summary>Takes the whole venue down: its API, its event channel and its game servers.</summary>
    void Stop();

    /// <summary>Brings it back with the same store, keys and ports.</summary>
    void Start();

    /// <summary>Closes the hall's or the street's game server, with a goodbye or as a crash would.</summary>
    void StopGameServer(bool street, bool crash);

    void StartGameServer(bool street);

    /// <summary>Stops or resumes the live streams' pictures.</summary>
    void CutStreams(bool isCut);

    /// <summary>Hands the venue one event, as its operator would.</summary>
    /// <returns>False when the venue refuses it, for naming something that is not there now.</returns>
    bool Push(string json);
}
