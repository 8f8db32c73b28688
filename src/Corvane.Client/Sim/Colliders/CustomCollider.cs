using Corvane.Protocol.FixedPoint;

namespace Corvane.Client.Sim;

/// <summary>
/// A box of the shared simulation, laid out in a scene. Its object's origin is a corner of the box, and the object's
/// scale is ignored. Handlers must be added before the simulation starts, that is in <c>OnCreate</c>.
/// </summary>
public abstract class CustomCollider : Component
{
    /// <summary>Along the local y axis.</summary>
    public float height;

    /// <summary>Along the local x axis.</summary>
    public float length;

    /// <summary>Along the local z axis.</summary>
    public float width;

    /// <summary>Fixed in place, as every wall is. The player model's collider must clear this.</summary>
    public bool isKinematic = true;

    /// <summary>Reports contacts without blocking.</summary>
    public bool isTrigger;

    /// <summary>
    /// The pose that a scene laid out in fixed point. The simulation takes it in place of the object's own, whose
    /// float transforms can differ in the last bit from one processor or maths library to another.
    /// </summary>
    public BitPose? fixedPose;

    protected readonly List<BitVector3> points = [];

    public event CollisionEvent? OnCollisionEnterEvent;

    public event CollisionEvent? OnCollisionStayEvent;

    public event CollisionEvent? OnCollisionExitEvent;

    public CollisionEvent? OnCollisionEnter => OnCollisionEnterEvent;

    public CollisionEvent? OnCollisionStay => OnCollisionStayEvent;

    public CollisionEvent? OnCollisionExit => OnCollisionExitEvent;

    /// <summary>The corners in world space, in a list that the next call reuses.</summary>
    public abstract List<BitVector3> GetPoints();

    internal void CopyTo(CollisionComponent box)
    {
        (box.height, box.length, box.width) = (height, length, width);
        (box.isKinematic, box.isTrigger) = (isKinematic, isTrigger);
    }

    internal void CopyFrom(CollisionComponent box)
    {
        (height, length, width) = (box.height.FloatValue, box.length.FloatValue, box.width.FloatValue);
        (isKinematic, isTrigger) = (box.isKinematic, box.isTrigger);
    }

    internal void AttachHandlersTo(CollisionComponent box)
    {
        box.OnCollisionEnter += OnCollisionEnter;
        box.OnCollisionStay += OnCollisionStay;
        box.OnCollisionExit += OnCollisionExit;
    }

    protected BitVector3 Edge(Vector3 local) => Vector3.Transform(local, Transform.Rotation);
}
