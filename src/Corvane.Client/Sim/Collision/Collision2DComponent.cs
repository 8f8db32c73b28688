/*
 * Supplies a flat rectangle's corners and edge normals for contact tests, and its bounds for the
 * broad phase. InitPoints derives the corners from the entity's pose. A kinematic shape keeps
 * them, so InitPoints must have run before its corners or bounds are asked for; any other shape
 * recomputes them on each GetPoints. GetTotalProjectorVectors in the base class collects both
 * shapes' normals and has CompositeVerticalAxis merge them.
 */
using System.Runtime.InteropServices;
using Corvane.Protocol.FixedPoint;

namespace Corvane.Client.Sim;

/// <summary>A rectangle on the ground. Its entity's position is its first corner, not its centre.</summary>
public sealed class Collision2DComponent : CollisionComponent
{
    BitQuaternion edgeRotation;
    BitVector3 lengthEdge;
    BitVector3 widthEdge;

    public override void InitPoints()
    {
        var (position, rotation) = Entity.Transform.Pose;
        // Rotating the edges is skipped while the rotation stays the same, so a shape that just
        // moves costs a few additions. The empty list forces the first computation, whatever
        // edgeRotation holds by then.
        if (points.Count == 0 || rotation != edgeRotation)
        {
            (edgeRotation, lengthEdge, widthEdge) = (rotation, rotation * LengthDir, rotation * WidthDir);
        }

        var corners = Resize(points, 4);
        corners[0] = position;
        corners[1] = position + lengthEdge;
        // Corner 3 comes before corner 2, which is built from it. The indices run around the
        // outline, so that neighbours share an edge, as GetSingleVerticalAxis expects.
        corners[3] = position + widthEdge;
        corners[2] = corners[3] + lengthEdge;
    }

    public override List<BitVector3> GetPoints()
    {
        if (!isKinematic)
        {
            InitPoints();
        }

        return points;
    }

    /// <summary>The normals of the first two edges, not normalised.</summary>
    public override List<BitVector3> GetSingleVerticalAxis(List<BitVector3> points)
    {
        var (p0, p1, p2) = (points[0], points[1], points[2]);
        var axes = Resize(singleVerticalAxis, 2);
        // A quarter turn of each edge in the ground plane. Corners (0, 0, 0), (4, 0, 0) and (4, 0,
        // 2) give the axes (0, 0, -4) and (2, 0, 0).
        axes[0] = new BitVector3(p1.z - p0.z, 0, p0.x - p1.x);
        axes[1] = new BitVector3(p2.z - p1.z, 0, p1.x - p2.x);
        return singleVerticalAxis;
    }

    public override List<BitVector3> CompositeVerticalAxis(
        List<BitVector3> thisVerticalAxis, List<BitVector3> otherVerticalAxis)
    {
        var own = CollectionsMarshal.AsSpan(thisVerticalAxis);
        own.CopyTo(Resize(totalVerticalAxis, own.Length));
        foreach (var axis in otherVerticalAxis)
        {
            // A parallel axis would repeat a test already made. Two aligned rectangles keep 2
            // axes, and others have up to 4.
            if (!IsParelToAny(axis, own))
            {
                totalVerticalAxis.Add(axis);
            }
        }

        return totalVerticalAxis;
    }

    /// <summary>Flat at y = 0 whatever the entity's height, so a stair changes no contact.</summary>
    public override Bounds3f GetBounds()
    {
        var corners = GetPoints();
        var (a, b, c, d) = (corners[0], corners[1], corners[2], corners[3]);
        var (minX, maxX) = Range(a.x, b.x, c.x, d.x);
        var (minZ, maxZ) = Range(a.z, b.z, c.z, d.z);
        return new Bounds3f(new BitVector3(minX, 0, minZ), new BitVector3(maxX, 0, maxZ));
    }

    static (BitFloat Min, BitFloat Max) Range(BitFloat a, BitFloat b, BitFloat c, BitFloat d) => (
        BitMathUtil.Min(BitMathUtil.Min(a, b), BitMathUtil.Min(c, d)),
        BitMathUtil.Max(BitMathUtil.Max(a, b), BitMathUtil.Max(c, d)));
}
