namespace Corvane.Client.Sim;

/// <summary>
/// Finds the few static colliders that a box may touch, in an order that is the same on every client.
/// </summary>
public interface IAccelTree
{
    /// <summary>Replaces the list's items by the colliders of the leaves that the query reaches.</summary>
    /// <returns>Whether it reached any leaf.</returns>
    bool Collect(in Bounds3f query, List<CollisionComponent> collisions);

    /// <summary>The same query for a shape's bounds, into a new list.</summary>
    bool Intersect(CollisionComponent obj, out List<CollisionComponent> collisions);

    void BuildTree(CollisionComponent[]? primitives);

    void Dispose();
}
