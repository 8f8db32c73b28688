namespace Corvane.Client.Core;

/// <summary>The game-server client's random source. Any thread may draw.</summary>
public sealed class RandomSingleton : Singleton<RandomSingleton>
{
    readonly Random random = Random.Shared;

    RandomSingleton()
    {
    }

    /// <summary>At least <paramref name="min"/>, and below <paramref name="max"/> unless the two are equal.</summary>
    public int Next(int min, int max) => random.Next(min, max);

    public float NextFloat(float minimum, float maximum)
    {
        var drawn = (float)((random.NextDouble() * (maximum - minimum)) + minimum);

        // Rounding to single precision can land on the bound itself.
        return drawn == maximum ? minimum : drawn;
    }
}
