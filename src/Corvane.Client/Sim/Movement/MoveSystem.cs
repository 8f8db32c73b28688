using Corvane.Protocol.FixedPoint;
using Corvane.Protocol.Wire;

namespace Corvane.Client.Sim;

/// <summary>
/// Applies control samples to the visitors, on the simulation task. Every client applies the same samples with the
/// same integer arithmetic, and so computes the same poses.
/// </summary>
public sealed partial class MoveSystem : SystemBase<MoveSystem>
{
    public static readonly BitFloat runRatio = 2;

    // World units per millisecond.
    static readonly BitFloat baseSpeed = 0.0015f;

    int tickMilliseconds;

    MoveSystem()
    {
        AddDirection(EventInfo.UP, 0, BitVector3.Forward);
        AddDirection(EventInfo.LEFT, -90, BitVector3.Left);
        AddDirection(EventInfo.DOWN, 180, BitVector3.Back);
        AddDirection(EventInfo.RIGHT, 90, BitVector3.Right);
        AddDirection(EventInfo.UPRIGHT, 45, BitVector3.Forward + BitVector3.Right);
        AddDirection(EventInfo.UPLEFT, -45, BitVector3.Forward + BitVector3.Left);
        AddDirection(EventInfo.DOWNLEFT, -135, BitVector3.Back + BitVector3.Left);
        AddDirection(EventInfo.DOWNRIGHT, 135, BitVector3.Back + BitVector3.Right);
    }

    /// <summary>The length of one walking step.</summary>
    public BitFloat Offset { get; private set; }

    /// <summary>Call this before creating visitors: their look-ahead boxes keep the step of that moment.</summary>
    /// <param name="mutiplier">The tick, in milliseconds.</param>
    public void SetOffset(BitFloat mutiplier)
    {
        tickMilliseconds = mutiplier.IntValue;
        Offset = baseSpeed * mutiplier;
        RenderSystem.Instance.SetRatio(Offset.FloatValue / Math.Max(1, tickMilliseconds) * 1000);
    }

    /// <summary>Applies one sample. A sample of an unknown visitor is skipped.</summary>
    public void SingleUpdate(SingleOperatorData singleOperatorData)
    {
        if (ECSManager.Instance.GetGameObjectEntityById(singleOperatorData.id) is { } record)
        {
            Apply(record.entity, singleOperatorData);
        }
    }

    /// <summary>What a flag means for a visitor.</summary>
    /// <returns>A step in the camera's frame or, when it is not a displacement, the position to jump to.</returns>
    public BitVector3 TakeControl(
        string id, byte flag, out bool isDisplacement, out bool? isSit, out BitQuaternion rotation)
    {
        isSit = flag switch
        {
            ControlFlags.Sit => true,
            ControlFlags.Stand => false,
            _ => null,
        };
        var jump = flag == ControlFlags.Sit ? SeatPoseOf(id) : receptionPos(flag);
        isDisplacement = jump is null;
        rotation = jump?.Rotation ?? default;
        return jump?.Position ?? controlToVector[flag] * Offset;
    }

    void Apply(EntityBase root, in SingleOperatorData sample)
    {
        var flag = sample.controlFlag;
        var way = TakeControl(root.ID, flag, out var isDisplacement, out var isSit, out var rotation);
        root.ControlFlag = flag;
        if (ControlFlags.IsAnimated(flag))
        {
            root.AddFlag(flag);
        }

        if (isDisplacement)
        {
            root.Speed = way.Magnitude / tickMilliseconds;
            if (way.SqrMagnitude != 0)
            {
                Step(root, flag, way, sample.yAxisRotation);
            }
        }
        else
        {
            root.Speed = 0;
            root.Transform.Pose = new BitPose(way, rotation);
        }

        if (isSit is { } seated)
        {
            root.IsSitState = seated;
            if (seated)
            {
                root.IsSitAction = true;
            }
        }

        // Last, because the render sync takes it as the sign that the pose and the seat flags are in place.
        if (!isDisplacement)
        {
            root.IsTransit = true;
        }

        root.Iterate();
    }

    void Step(EntityBase root, byte flag, BitVector3 step, BitFloat yaw)
    {
        var facing = BitQuaternion.Euler(0, yaw + controlToAngle[flag], 0);
        root.Transform.Rotation = facing;

        // The look-ahead box turns about the corner where it stood: its position follows only after the step.
        var child = root.SubEntities[0].Transform;
        child.Rotation = facing * child.LocalRotation;
        var lookAhead = ControlFlags.IsFast(flag) ? root.preCollisionRun : root.preCollision;
        if (!CollisionSystem.Instance.IsBlocked(lookAhead!))
        {
            var (sin, cos) = BitMathUtil.SinCos(yaw);
            root.Transform.Translate(new BitVector3(cos * step.x + sin * step.z, step.y, -sin * step.x + cos * step.z));
        }
    }
}
