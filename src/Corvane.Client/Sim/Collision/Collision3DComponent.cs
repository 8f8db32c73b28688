/*
 * Supplies the corners, face normals and bounds of a box that can be turned any way. GetPoints
 * runs InitPoints on each call, kinematic or not, so there is no stored state to refresh.
 * CompositeVerticalAxis first gathers the face normals of both boxes, with CrossUntilParallel
 * filling crossVerticalAxis along the way, and then adds those cross products that bring a new
 * direction.
 */
using System.Runtime.InteropServices;
using Corvane.Protocol.FixedPoint;

namespace Corvane.Client.Sim;

/// <summary>A box with eight corners, which always follows its entity.</summary>
public sealed class Collision3DComponent : CollisionComponent
{
    readonly List<BitVector3> crossVerticalAxis = [];

    public override void InitPoints()
    {
        var (position, rotation) = Entity.Transform.Pose;
        FillCorners(points, position, rotation * LengthDir, rotation * HeightDir, rotation * WidthDir);
    }

    public override List<BitVector3> GetPoints()
    {
        InitPoints();
        return points;
    }

    public override List<BitVector3> GetSingleVerticalAxis(List<BitVector3> points)
    {
        // Corners 1, 3 and 4 are the neighbours of corner 0 along length, height and width, so
        // this relies on the order in FillCorners.
        var (l, h, w) = (points[1] - points[0], points[3] - points[0], points[4] - points[0]);
        var axes = Resize(singleVerticalAxis, 3);
        axes[0] = BitVector3.Cross(l, h).Normalized;
        axes[1] = BitVector3.Cross(l, w).Normalized;
        axes[2] = BitVector3.Cross(h, w).Normalized;
        return singleVerticalAxis;
    }

    /// <summary>Both boxes' face normals, then the cross products of their edges: 15 axes at most.</summary>
    public override List<BitVector3> CompositeVerticalAxis(
        List<BitVector3> thisVerticalAxis, List<BitVector3> otherVerticalAxis)
    {
        totalVerticalAxis.Clear();
        crossVerticalAxis.Clear();
        totalVerticalAxis.AddRange(thisVerticalAxis);
        foreach (var other in otherVerticalAxis)
        {
            if (!CrossUntilParallel(other, thisVerticalAxis))
            {
                totalVerticalAxis.Add(other);
            }
        }

        var faceAxes = totalVerticalAxis.Count;
        foreach (var axis in crossVerticalAxis)
        {
            // The cross products were already compared with one another when they were collected,
            // so the face axes suffice here. The span is taken anew each round because Add may
            // move the list's storage. Two aligned boxes end up with 3 axes.
            if (!IsParelToAny(axis, CollectionsMarshal.AsSpan(totalVerticalAxis)[..faceAxes]))
            {
                totalVerticalAxis.Add(axis);
            }
        }

        return totalVerticalAxis;
    }

    /// <summary>
    /// Starts from the empty box, which the first corner replaces. Unlike the flat rectangle's
    /// bounds, these keep the height.
    /// </summary>
    public override Bounds3f GetBounds() => GetPoints().Aggregate(Bounds3f.DefaultBounds(), Bounds3f.Union);

    internal static List<BitVector3> FillCorners(
        List<BitVector3> corners, BitVector3 p, BitVector3 l, BitVector3 h, BitVector3 w)
    {
        corners.Clear();
        // The lower index of four runs around one face, and the same four follow shifted by w,
        // though the second group goes p + w, then along l, then h.
        corners.AddRange([p, p + l, p + l + h, p + h, p + w, p + w + l, p + w + l + h, p + w + h]);
        return corners;
    }

    bool CrossUntilParallel(BitVector3 other, List<BitVector3> ownAxes)
    {
        foreach (var own in ownAxes)
        {
            // Crosses made before a parallel axis turns up stay in the list; those that merely
            // repeat a face normal are dropped later by CompositeVerticalAxis. A zero product is
            // left out by AddVerticalAxis.
            AddVerticalAxis(crossVerticalAxis, BitVector3.Cross(other, own));
            if (IsParel(other, own))
            {
                return true;
            }
        }

        return false;
    }
}
