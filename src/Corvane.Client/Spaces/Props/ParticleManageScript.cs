namespace Corvane.Client.Spaces;

/// <summary>Plays three neighbours at a time among the effects below it whose names begin with "eff_".</summary>
public sealed class ParticleManageScript : Component
{
    /// <summary>Seconds between two changes.</summary>
    public int IntervalTime = 15;

    DateTimeOffset date;
    List<ParticleEmitter> games = [];

    // The middle one of the three that play.
    int intNext = 1;

    protected override void OnCreate() => date = Runtime.Clock.GetUtcNow();

    protected override void OnStart()
    {
        var effects = Owner.AllBelow<ParticleEmitter>();
        effects.ForEach(effect => effect.Stop());
        games = effects.FindAll(effect => effect.Owner.Name.StartsWith("eff_", StringComparison.Ordinal));
        // Three play while the three before them fade out.
        for (var i = 0; i < Math.Min(6, games.Count); i++)
        {
            games[i].Reserve();
        }
    }

    protected override void OnFrame()
    {
        var now = Runtime.Clock.GetUtcNow();
        if (games.Count >= 3 && date.AddSeconds(IntervalTime) <= now)
        {
            ForNeighbours(static effect => effect.Stop());
            (intNext, date) = (Random.Shared.Next(1, games.Count - 1), now);
            ForNeighbours(static effect => effect.Play());
        }
    }

    void ForNeighbours(Action<ParticleEmitter> act)
    {
        for (var i = intNext - 1; i <= intNext + 1; i++)
        {
            act(games[i]);
        }
    }
}
