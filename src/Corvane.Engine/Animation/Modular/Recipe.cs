namespace Corvane.Engine.Animation;

/// <summary>A piece of a modular avatar, and the slot that it fills. A slot holds one piece.</summary>
public sealed class Recipe(string slot, Func<Race, Model> make)
{
    readonly Dictionary<Race, Model> fitted = [];

    public string Slot => slot;

    /// <summary>The piece as that race wears it, made on first use.</summary>
    public Model For(Race race)
    {
        lock (fitted)
        {
            return fitted.TryGetValue(race, out var model) ? model : fitted[race] = make(race);
        }
    }
}
