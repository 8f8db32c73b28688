using Corvane.Engine.Animation;

namespace Corvane.Client.Sim;

/// <summary>An entity and the scene object that shows it.</summary>
public sealed class GameObjectEntity(SceneObject? avatar, EntityBase entity)
{
    public readonly EntityBase entity = entity;

    Animator? animator;

    /// <summary>A visitor has none until the render sync has made it.</summary>
    public SceneObject? Avatar
    {
        get => field.IfAlive();
        set;
    } = avatar;

    /// <summary>
    /// The first shown animator below the avatar, as <see cref="SceneObject.GetBelow{T}"/> finds it. A figure is a
    /// tree of many parts, so the search is made again only once the one found is gone, hidden or elsewhere.
    /// </summary>
    public Animator? Animator
    {
        get
        {
            if (Avatar is not { } shown)
            {
                return null;
            }

            if (animator is not { IsAlive: true, Owner.IsShown: true } || !IsBelow(animator.Owner, shown))
            {
                animator = shown.GetBelow<Animator>();
            }

            return animator;
        }
    }

    static bool IsBelow(SceneObject node, SceneObject top)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at == top)
            {
                return true;
            }
        }

        return false;
    }
}
