namespace Corvane.Client.Sim;

/// <summary>A part of a simulated entity.</summary>
public abstract class ComponentBase
{
    public EntityBase Entity { get; private init; } = null!;

    /// <summary>Makes a component for the entity without registering it in a store.</summary>
    public static T CreateComponent<T>(EntityBase entity)
        where T : ComponentBase, new() => new() { Entity = entity };
}
