namespace Corvane.Desktop.Rendering;

/// <summary>
/// A renderer that is to be drawn, at the level of detail chosen for it, and whether it is drawn in its plain colour.
/// </summary>
readonly record struct DrawItem(MeshRenderer Source, Mesh Mesh, Bounds Bounds, bool IsPlain = false);
