namespace Corvane.Engine;

/// <summary>A thing to make copies of: each call builds a new, detached subtree.</summary>
public delegate SceneObject Template();
