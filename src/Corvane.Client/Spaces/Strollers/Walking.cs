/*
 * Plays one sitting-down sequence, driven in OnFrame by four flags that only go from true to
 * false. The chair sinks while the visitor walks to a point in front of it; then they turn, sit
 * and slide onto the seat. Once the chair is down and the seated animation runs, chair and visitor
 * rise together. OnStart derives the positions from chairT, so the chair must be set and in place
 * by then.
 */
using Corvane.Engine.Animation;
using Corvane.Engine.Navigation;

namespace Corvane.Client.Spaces;

/// <summary>A visitor who walks to a floating chair, which sinks to receive them and rises again.</summary>
public sealed class Walking : Component
{
    const float LoweredY = 0.65f;
    /// <summary>
    /// Compared with a squared distance, so it stands for about 0.63 units.
    /// </summary>
    const float NearSquared = 0.4f;

    static readonly Quaternion Seated = Rotations.FromEuler(0, -180, 0);

    public Transform chairT = null!;

    NavigationAgent m_navMeshAgent = null!;
    Animator mAnimator = null!;
    Vector3 chairPreserved;
    Vector3 chairDown;
    Vector3 chairFront;
    float chairUp;
    bool setChairDown = true;
    bool isFindingPath = true;
    bool isSitting = true;
    bool isUp = true;

    static float Step => 0.5f * Time.Delta;

    bool IsSeated => mAnimator.CurrentState == "SitIdle";

    /// <summary>
    /// A rotation and its negated quaternion are the same, hence the absolute value; Min keeps
    /// rounding from pushing Acos out of its range. A dot product of 0.5 gives 120 degrees.
    /// </summary>
    float DegreesToTurn =>
        float.RadiansToDegrees(2 * MathF.Acos(Math.Min(1, Math.Abs(Quaternion.Dot(Transform.Rotation, Seated)))));

    protected override void OnStart()
    {
        (m_navMeshAgent, mAnimator) = (Owner.Require<NavigationAgent>(), Owner.GetBelow<Animator>()!);
        chairPreserved = chairT.Position;
        chairDown = chairPreserved with { Y = LoweredY };
        chairFront = chairDown + new Vector3(0, 0, -0.4f);
        chairUp = chairPreserved.Y - LoweredY;
    }

    protected override void OnFrame()
    {
        if (setChairDown)
        {
            // Lerp covers only a fraction of the remaining way in each frame, so the last 0.1
            // units are closed in one jump.
            setChairDown = Vector3.Distance(chairT.Position, chairDown) > 0.1f;
            chairT.Position = setChairDown ? Vector3.Lerp(chairT.Position, chairDown, Step) : chairDown;
        }

        if (isFindingPath)
        {
            Approach();
        }

        if (!isFindingPath && isSitting)
        {
            TakeSeat();
        }

        if (IsSeated && isUp && !isFindingPath && !isSitting && !setChairDown)
        {
            Rise();
        }
    }

    void Approach()
    {
        var gap = Vector3.DistanceSquared(Transform.Position, chairFront);
        if (gap > NearSquared)
        {
            m_navMeshAgent.Destination = chairFront;
            mAnimator.SetBool("walk", true);
        }
        else if (gap < NearSquared)
        {
            (m_navMeshAgent.Destination, isFindingPath) = (null, false);
        }
    }

    void TakeSeat()
    {
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Seated, Math.Min(1, 2 * Time.Delta));
        var isTurned = DegreesToTurn < 10;
        if (isTurned)
        {
            Transform.Rotation = Seated;
            mAnimator.SetBool("walk", false);
            mAnimator.SetBool("sit", true);
        }

        if (IsSeated)
        {
            var seat = new Vector3(chairDown.X, Transform.Position.Y, chairDown.Z - 0.35f);
            var moved = Motion.Toward(Transform.Position, seat, Step);
            // The flag means still taking the seat: it drops once the turn is done and the seat is
            // within about 0.32 units.
            isSitting = !isTurned || Vector3.DistanceSquared(moved, seat) >= 0.1f;
            Transform.Position = isSitting ? moved : seat;
        }
    }

    void Rise()
    {
        // BaseOffset lifts the visitor along with the chair. A chair that began at Y 2.65 has a
        // chairUp of 2, so the visitor heads for 1.93 and is set to 1.96 at the end.
        var lift = chairUp - 0.07f;
        m_navMeshAgent.BaseOffset = Motion.Toward(m_navMeshAgent.BaseOffset, lift, Step);
        chairT.Position = chairT.Position with { Y = Motion.Toward(chairT.Position.Y, chairPreserved.Y, Step) };
        if (Vector3.DistanceSquared(chairT.Position, chairPreserved) < 0.01f
            && m_navMeshAgent.BaseOffset - lift < 0.01f)
        {
            (chairT.Position, m_navMeshAgent.BaseOffset, isUp) = (chairPreserved, chairUp - 0.04f, false);
        }
    }
}
