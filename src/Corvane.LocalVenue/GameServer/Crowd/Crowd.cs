using Corvane.Protocol.Wire;

namespace Corvane.LocalVenue.GameServer;

/// <summary>The scripted visitors of one space, spread over its routes alone, in pairs and in threes.</summary>
sealed class Crowd
{
    static readonly int[] PartySizes = [2, 1, 3, 1, 1, 2, 1];

    readonly List<Party> parties = [];

    public Crowd(LockstepOptions options)
    {
        var routes = options.Space.Routes;
        for (var placed = 0; placed < options.Crowd.Count; placed += parties[^1].Members.Count)
        {
            var number = parties.Count;
            var ids = options.Crowd.Skip(placed).Take(PartySizes[number % PartySizes.Length]);
            parties.Add(new Party([.. ids], routes[number % routes.Length], options.TickMilliseconds, number));
        }
    }

    /// <summary>Their poses after the latest frame.</summary>
    public IEnumerable<PlayerProperty> States =>
        parties.SelectMany(party => party.Members).Select(member => member.State);

    /// <summary>Adds everyone's sample for the next frame.</summary>
    public void Step(List<SingleOperatorData> samples, List<Guest> present)
    {
        foreach (var party in parties)
        {
            party.Step(samples, present);
        }
    }
}
