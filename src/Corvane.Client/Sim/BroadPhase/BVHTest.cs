namespace Corvane.Client.Sim;

/// <summary>A developer's check: builds the k-d tree over the scene's colliders, which logs its size.</summary>
public sealed class BVHTest : Component
{
    protected override void OnCreate() => KdTreeSystem.Instance.BuildTree(
        [.. Scene.FindAll<CustomCollider2D>().Select(collider => collider.CreateLocalBox())]);
}
