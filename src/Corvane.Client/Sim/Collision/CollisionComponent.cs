using System.Runtime.InteropServices;
using Corvane.Protocol.FixedPoint;

namespace Corvane.Client.Sim;

/// <summary>
/// The shape that an entity collides with. The lists that it returns are its own and are reused by the next call, so
/// only the simulation task may ask for them.
/// </summary>
public abstract class CollisionComponent : ComponentBase
{
    public BitFloat height;
    public BitFloat length;
    public BitFloat width;

    /// <summary>Fixed in place: its corners are computed once, and a push-out moves the other party.</summary>
    public bool isKinematic;

    /// <summary>Reports contacts, but never pushes and never blocks a step.</summary>
    public bool isTrigger;

    protected readonly List<BitVector3> points = [];
    protected readonly List<BitVector3> singleVerticalAxis = [];
    protected readonly List<BitVector3> totalVerticalAxis = [];

    BitVector3? size;

    public event CollisionEvent? OnCollisionEnter;

    public event CollisionEvent? OnCollisionStay;

    public event CollisionEvent? OnCollisionExit;

    public BitVector3 LengthDir => new(Size.x, 0, 0);

    public BitVector3 HeightDir => new(0, Size.y, 0);

    public BitVector3 WidthDir => new(0, 0, Size.z);

    // Fixed by the first use: the broad phase is never rebuilt, so a shape must not grow afterwards.
    BitVector3 Size => size ??= new BitVector3(length, height, width);

    /// <summary>Whether one vector is an exact fixed-point multiple of the other.</summary>
    public static bool IsParel(in BitVector3 a, in BitVector3 b)
    {
        var (first, second) = a.x != 0 || b.x != 0 ? (a.x, b.x) : a.y != 0 || b.y != 0 ? (a.y, b.y) : (a.z, b.z);
        return first == 0 || second == 0 ? first == second : a == b * (first / second);
    }

    /// <summary>Appends the normal, normalised, unless it is zero or parallel to an axis of the list.</summary>
    public static void AddVerticalAxis(List<BitVector3> verticalAxis, BitVector3 normal)
    {
        if (normal.SqrMagnitude != 0 && !IsParelToAny(normal, CollectionsMarshal.AsSpan(verticalAxis)))
        {
            verticalAxis.Add(normal.Normalized);
        }
    }

    /// <summary>The corners in world space.</summary>
    public abstract List<BitVector3> GetPoints();

    /// <summary>This shape's own separating axes.</summary>
    public abstract List<BitVector3> GetSingleVerticalAxis(List<BitVector3> points);

    /// <summary>The axes on which to test this shape against another, this shape's first.</summary>
    public abstract List<BitVector3> CompositeVerticalAxis(
        List<BitVector3> thisVerticalAxis, List<BitVector3> otherVerticalAxis);

    /// <summary>Computes the corners, whether or not the shape is kinematic.</summary>
    public abstract void InitPoints();

    public abstract Bounds3f GetBounds();

    public List<BitVector3> GetTotalProjectorVectors(
        CollisionComponent other, out List<BitVector3> thisPoints, out List<BitVector3> otherPoints)
    {
        thisPoints = GetPoints();
        otherPoints = other.GetPoints();
        return CompositeVerticalAxis(GetSingleVerticalAxis(thisPoints), other.GetSingleVerticalAxis(otherPoints));
    }

    public void ExecuteOnCollisionEnter(CollisionComponent collision) => OnCollisionEnter?.Invoke(collision);

    public void ExecuteOnCollisionStay(CollisionComponent collision) => OnCollisionStay?.Invoke(collision);

    public void ExecuteOnCollisionExit(CollisionComponent collision) => OnCollisionExit?.Invoke(collision);

    // The test divides and so is not symmetric: the candidate is always the dividend.
    protected static bool IsParelToAny(in BitVector3 candidate, ReadOnlySpan<BitVector3> axes)
    {
        foreach (ref readonly var axis in axes)
        {
            if (IsParel(candidate, axis))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Sets the list's length and returns its items for overwriting.</summary>
    protected static Span<BitVector3> Resize(List<BitVector3> list, int count)
    {
        CollectionsMarshal.SetCount(list, count);
        return CollectionsMarshal.AsSpan(list);
    }
}
