namespace Corvane.Client.Sim;

/// <param name="collision">The other party of the contact.</param>
public delegate void CollisionEvent(CollisionComponent collision);
