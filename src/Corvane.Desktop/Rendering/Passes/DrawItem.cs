namespace Corvane.Desktop.Rendering;

/// <summary>A renderer that is to be drawn, at the level of detail chosen for it.</summary>
readonly record struct DrawItem(MeshRenderer Source, Mesh Mesh, Bounds Bounds);
