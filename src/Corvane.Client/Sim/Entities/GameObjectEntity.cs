namespace Corvane.Client.Sim;

/// <summary>An entity and the scene object that shows it.</summary>
public sealed class GameObjectEntity(SceneObject? avatar, EntityBase entity)
{
    public readonly EntityBase entity = entity;

    /// <summary>A visitor has none until the render sync has made it.</summary>
    public SceneObject? Avatar
    {
        get => field.IfAlive();
        set;
    } = avatar;
}
