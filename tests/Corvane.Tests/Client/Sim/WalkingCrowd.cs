using Corvane.Client.Sim;
using Corvane.Protocol.FixedPoint;
using Corvane.Protocol.Wire;

namespace Corvane.Tests.Client;

/// <summary>
/// Visitors who walk and run among scattered colliders. It draws from a generator of its own and uses no
/// floating-point trigonometry, so it is the same on every machine. The benchmark shares it.
/// </summary>
public sealed class WalkingCrowd : IDisposable
{
    readonly SingleOperatorData[] samples;
    readonly int side;
    ulong state = 1;
    uint sequence;

    /// <summary>One collider to 25 square units, so 500 fill a hall. Every eighth is a trigger.</summary>
    public WalkingCrowd(int visitors, int colliders)
    {
        side = (int)Math.Sqrt(colliders * 25);
        samples = [.. Enumerable.Range(1, visitors).Select(id => new SingleOperatorData { id = (ulong)id })];
        for (var i = 0; i < colliders; i++)
        {
            var node = new SceneObject($"{i}");
            node.Transform.LocalPosition = NextSpot().ToVector3();
            node.Transform.LocalRotation = BitQuaternion.Euler(0, i % 2 * Next(360), 0).ToQuaternion();
            Colliders.Add(node.Add(new CustomCollider2D
            {
                length = (8 + Next(56)) / 16f,
                width = (4 + Next(28)) / 16f,
                isTrigger = i % 8 == 0,
            }));
            Scene.Add(node);
        }
    }

    /// <summary>Half a unit square, centred on the visitor.</summary>
    public static CollisionSize PlayerBox => new()
    {
        length = 0.5f,
        width = 0.5f,
        offset = new BitVector3(-0.25f, 0, -0.25f),
        angel = BitQuaternion.Euler(0, 0, 0),
    };

    public List<CustomCollider2D> Colliders { get; } = [];

    /// <summary>Starts the simulation over the current scene, at a tick of 50 ms.</summary>
    public static void StartSimulation(ILockstepClient client)
    {
        ECSManager.Instance.Client = client;
        ECSManager.Instance.PlayerBox = PlayerBox;
        ECSManager.Instance.InitLocalObj();
        MoveSystem.Instance.SetOffset(50);
    }

    public static void Apply(MutiData frame)
    {
        MoveSystem.Instance.DirectUpdate(frame);
        CollisionSystem.Instance.Update();
    }

    public int Next(int limit)
    {
        state = state * 6364136223846793005 + 1442695040888963407;
        return (int)(state >> 33) % limit;
    }

    /// <summary>The first frame brings everyone in. Afterwards each changes course about once a second.</summary>
    public MutiData NextFrame()
    {
        var frame = new MutiData { sequence = ++sequence };
        foreach (ref var sample in samples.AsSpan())
        {
            if (sequence == 1)
            {
                Join(frame, sample.id);
            }

            if (sequence == 1 || Next(20) == 0)
            {
                sample.controlFlag = (byte)(1 + Next(8) + 20 * Next(2));
                sample.yAxisRotation = new BitFloat(Next(720 << BitFloat.BIT)) - 360;
            }

            frame.totalClients.Add(sample);
        }

        return frame;
    }

    public void Join(MutiData frame, ulong id)
    {
        frame.newConnectIds.Add(id);
        frame.resetPlayerProperty.Add(
            new PlayerProperty { id = id, position = NextSpot(), rotation = BitQuaternion.Euler(0, Next(360), 0) });
    }

    public void Dispose()
    {
        ECSManager.Instance.Dispose();
        CollisionSystem.Instance.Dispose();
        Colliders.ForEach(collider => collider.Owner.Destroy());
    }

    BitVector3 NextSpot() => new((Next(side * 16) - side * 8) / 16f, 0, (Next(side * 16) - side * 8) / 16f);
}
