/*
 * Holds what a control flag means for movement: a place to jump to, or a step and a heading. The
 * constructor fills the arrays through AddDirection. For any flag but Sit, TakeControl asks
 * receptionPos first and falls back to the step, while Step adds the angle to the sample's yaw.
 */
using Corvane.Protocol.FixedPoint;

namespace Corvane.Client.Sim;

public sealed partial class MoveSystem
{
    // By control flag. A flag without a direction keeps the zero step.
    readonly BitFloat[] controlToAngle = new BitFloat[256];
    /// <summary>
    /// In walking steps, to be multiplied by Offset: length 1 for a walk, runRatio for a run.
    /// </summary>
    readonly BitVector3[] controlToVector = new BitVector3[256];

    /// <summary>Where a teleport flag leads; null for any other flag.</summary>
    public static BitPose? receptionPos(byte flag) => flag switch
    {
        // The hall: the eight room doors, then the terrace.
        12 => At(0.7f, -36.9f, yaw: 180),
        13 => At(-17.5f, -32.4f, yaw: 210),
        14 => At(-31.5f, -19.1f, yaw: 238),
        15 => At(-36.8f, -0.9f, yaw: 268),
        16 => At(-32.4f, 17.6f, yaw: 298),
        17 => At(-19.3f, 31.4f, yaw: 328),
        18 => At(-0.8f, 36.8f, yaw: 0),
        19 => At(17.7f, 32.3f, yaw: 28),
        20 => At(27.62f, -9.5f, yaw: -90, y: 4.1f),

        // The street.
        ControlFlags.EnterPavilion => At(-0.43f, -202, yaw: -114),
        ControlFlags.LeavePavilion => At(9.8f, -68, yaw: 180),
        48 => At(11.79f, -7.21f, yaw: -90),
        49 => At(10.04f, 33.87f, yaw: -180),
        50 => At(10.04f, 77.23f, yaw: -90),
        51 => At(10.04f, 113.91f, yaw: 0),
        _ => null,
    };

    static BitPose At(float x, float z, int yaw, float y = -0.02f) =>
        new(new BitVector3(x, y, z), BitQuaternion.Euler(0, yaw, 0));

    /// <summary>
    /// One direction fills four flags: UPRIGHT sets 5, 25, 33 and 41, with angle 45 for all four.
    /// Normalizing keeps a diagonal, whose sum has length 1.41, from outpacing a straight walk.
    /// </summary>
    void AddDirection(EventInfo direction, int angle, BitVector3 way)
    {
        (bool, bool)[] paces = [(false, false), (true, false), (false, true), (true, true)];
        foreach (var (run, jump) in paces)
        {
            var flag = ControlFlags.Of(direction, run, jump);
            controlToAngle[flag] = angle;
            controlToVector[flag] = run ? way.Normalized * runRatio : way.Normalized;
        }
    }
}
