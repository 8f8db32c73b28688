/*
 * Gives simulation tests a recording client and short ways to build walls, place visitors and send
 * them commands. A test builds its walls, calls Start, then drives frames through Send, and reads
 * places back with Spot as raw fixed-point numbers, 65536 to a unit.
 */
using Corvane.Client.Sim;
using Corvane.Protocol.FixedPoint;
using Corvane.Protocol.Wire;
using Corvane.Tests.Support;

namespace Corvane.Tests.Client;

/// <summary>A flat, empty space with no network: the test hands the frames to the simulation itself.</summary>
public abstract class SimulationTest : ClientTest
{
    protected RecordingClient Server { get; } = new();

    protected static EntityBase Visitor(ulong id) => ECSManager.Instance.GetGameObjectEntityById(id)!.entity;

    protected static (long X, long Z) Spot(EntityBase entity) =>
        (entity.Transform.Position.x.Value, entity.Transform.Position.z.Value);

    protected static void Place(ulong id, float x, float z)
    {
        Visitor(id).Transform.Position = new BitVector3(x, 0, z);
        Visitor(id).Iterate();
    }

    /// <summary>
    /// One call is one tick for this visitor, followed by a collision pass; visitors without a
    /// command in the frame take no step.
    /// </summary>
    protected static void Send(ulong id, byte flag, int yaw = 0) =>
        WalkingCrowd.Apply(new() { totalClients = [new() { id = id, controlFlag = flag, yAxisRotation = yaw }] });

    protected static CustomCollider2D Wall(float x, float z, float length, float width, bool isTrigger = false) =>
        Scene.Add(new SceneObject("Wall").At(new Vector3(x, 0, z)))
            .Add(new CustomCollider2D { length = length, width = width, isTrigger = isTrigger });

    protected static CollisionComponent Shape(float x, float z, float length, float width, float yaw = 0)
    {
        var collider = new CustomCollider2D { length = length, width = width };
        // The node stays out of the scene, so the shape can be tested without starting the
        // simulation.
        new SceneObject("Shape").At(new Vector3(x, 0, z), yaw).Add(collider);
        return collider.CreateLocalBox();
    }

    /// <summary>
    /// Registers the colliders built so far, and puts these visitors at the origin. Ours is number 1.
    /// </summary>
    protected void Start(params ulong[] visitors)
    {
        WalkingCrowd.StartSimulation(Server);
        // Joins without a collision pass, so a visitor who starts inside a wall is pushed out only
        // by the next Update or Send.
        MoveSystem.Instance.DirectUpdate(new MutiData { newConnectIds = [.. visitors] });
    }
}
