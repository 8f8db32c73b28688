using Corvane.Client.Sim;

namespace Corvane.Client.Spaces;

/// <summary>
/// Sets the height of the visitors who touch the colliders below it. The handlers run inside the simulation, so they
/// touch no scene object.
/// </summary>
public abstract class HeightZone : Component
{
    protected override void OnCreate()
    {
        foreach (var collider in Owner.AllBelow<CustomCollider>())
        {
            collider.OnCollisionEnterEvent += OnTouch;
            collider.OnCollisionStayEvent += OnTouch;
            collider.OnCollisionExitEvent += OnLeave;
        }
    }

    protected abstract void Lift(TransformComponent visitor);

    protected abstract void Release(TransformComponent visitor);

    void OnTouch(CollisionComponent box) => Lift(box.Entity.Parent!.Transform);

    void OnLeave(CollisionComponent box) => Release(box.Entity.Parent!.Transform);
}
