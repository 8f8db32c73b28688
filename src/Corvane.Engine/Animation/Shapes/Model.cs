namespace Corvane.Engine.Animation;

/// <summary>A skinned mesh at several levels of detail, finest first, with named blend shapes.</summary>
public sealed record Model(string[] ShapeNames, ShapedMesh[] Levels)
{
    /// <summary>Makes one model, and so one draw, of several that have the same shapes and levels.</summary>
    public static Model Join(IReadOnlyList<Model> parts) => parts[0] with
    {
        Levels = [.. parts[0].Levels.Select((_, i) => ShapedMesh.Join([.. parts.Select(part => part.Levels[i])]))],
    };
}
