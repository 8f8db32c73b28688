namespace Corvane.Engine;

/// <summary>
/// Rigid meshes that the renderer keeps in one buffer, such as the chunks of one piece of scenery. Drawing them one
/// after another then changes only which range is drawn, and a software driver works out its state once for the run.
/// </summary>
public sealed class MeshSheet
{
    readonly List<Mesh> meshes = [];

    /// <summary>In the order in which they joined.</summary>
    public IReadOnlyList<Mesh> Meshes => meshes;

    /// <summary>Adds a rigid mesh that belongs to no other sheet.</summary>
    public void Add(Mesh mesh)
    {
        if (mesh.Skin is not null || mesh.Sheet is not null)
        {
            throw new ArgumentException("Only a rigid mesh of no other sheet can join one.", nameof(mesh));
        }

        (mesh.Sheet, mesh.SheetSlot) = (this, meshes.Count);
        meshes.Add(mesh);
    }
}
