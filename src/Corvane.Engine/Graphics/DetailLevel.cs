namespace Corvane.Engine;

/// <summary>A coarser mesh, used once the object is less tall than this share of the screen.</summary>
public readonly record struct DetailLevel(Mesh Mesh, float BelowScreenShare);
