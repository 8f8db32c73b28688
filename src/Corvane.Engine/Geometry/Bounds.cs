/*
 * Describes a box by its two extreme corners and derives other boxes from it without changing it.
 * Boxes are built up by starting from Empty and including points or other boxes, or made directly
 * from a centre and a size.
 */
namespace Corvane.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// The corners are inverted so that the first point included replaces both: Empty.Including(p)
    /// runs from p to p.
    /// </summary>
    public static Bounds Empty { get; } = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - (size / 2), center + (size / 2));

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(in Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>False for <see cref="Empty"/>, which holds nothing.</summary>
    public bool HoldsAny => Min.X <= Max.X;

    /// <summary>
    /// A point inside comes back unchanged, which CameraObstacle reads as a gap of zero.
    /// </summary>
    public Vector3 Nearest(Vector3 point) => Vector3.Clamp(point, Min, Max);

    public Bounds Grown(float by) => new(Min - new Vector3(by), Max + new Vector3(by));

    /// <summary>Whether the two share a point, their faces included.</summary>
    public bool Overlaps(in Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The box that holds this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var size = Size;
        // Each row is where one local axis ends up. Absolute values let the widths add up whatever
        // the direction: a 2 × 1 × 4 box turned 90° about y becomes 4 × 1 × 2.
        var spread = (Vector4.Abs(matrix.X) * size.X)
            + (Vector4.Abs(matrix.Y) * size.Y)
            + (Vector4.Abs(matrix.Z) * size.Z);
        return Around(Vector3.Transform(Center, matrix), spread.AsVector3());
    }
}
