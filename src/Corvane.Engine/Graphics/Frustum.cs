namespace Corvane.Engine;

/// <summary>The volume that a view-projection matrix shows.</summary>
public readonly struct Frustum(in Matrix4x4 viewProjection)
{
    readonly Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);

    /// <summary>May answer true for a box just outside a corner, and never false for one inside.</summary>
    public bool Touches(in Bounds box)
    {
        var center = new Vector4(box.Center, 1);
        var reach = new Vector4(box.Size / 2, 0);
        bool Inside(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), reach) >= 0;
        return Inside(columns.Z) && Inside(columns.W - columns.Z)
            && Inside(columns.W + columns.X) && Inside(columns.W - columns.X)
            && Inside(columns.W + columns.Y) && Inside(columns.W - columns.Y);
    }
}
