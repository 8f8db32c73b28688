/*
 * Turns the joystick's offset into a control flag and the drag pad's offset into camera axes.
 * InitInfo looks both controls up in the running scene; until then the fields are null, which
 * counts as no walking and no steering.
 */
using Corvane.Client.Core;
using Corvane.Engine.UI;

namespace Corvane.Client.Sim;

/// <summary>The phone's controls: a joystick to walk, and a drag pad to look around.</summary>
public sealed class MobileInputSystem : BaseInputSystem<MobileInputSystem>
{
    // The three thresholds are squared offsets.
    const float moveThreshold = 0.04f;
    /// <summary>
    /// Being squared, 0.5 means that running starts at an offset of about 0.71, and 0.04 that
    /// walking starts past 0.2.
    /// </summary>
    const float runThreshold = 0.5f;
    const float rotateThreshold = 0.04f;
    const float ratio = 0.1f;
    const float Diagonal = 0.70710677f;

    // The eight directions; the earlier one wins a tie.
    static readonly (EventInfo Code, Vector2 Way)[] eigthDirection =
    [
        (EventInfo.UP, new(0, 1)),
        (EventInfo.UPRIGHT, new(Diagonal, Diagonal)),
        (EventInfo.RIGHT, new(1, 0)),
        (EventInfo.DOWNRIGHT, new(Diagonal, -Diagonal)),
        (EventInfo.DOWN, new(0, -1)),
        (EventInfo.DOWNLEFT, new(-Diagonal, -Diagonal)),
        (EventInfo.LEFT, new(-1, 0)),
        (EventInfo.UPLEFT, new(-Diagonal, Diagonal)),
    ];

    Joystick? directionJoystick;
    ChangeView? viewJoystick;

    MobileInputSystem()
    {
    }

    protected override Vector2 Steering =>
        viewJoystick?.GetCurrentOffset() is { } drag && drag.LengthSquared() > rotateThreshold
            ? ratio * drag
            : Vector2.Zero;

    public override void InitInfo()
    {
        (directionJoystick, viewJoystick) = (Scene.Find<Joystick>(), Scene.Find<ChangeView>());
        if (directionJoystick is null || viewJoystick is null)
        {
            throw new InvalidOperationException("无法初始化组件...");
        }
    }

    public override byte MoveTriggerLogic()
    {
        var offset = directionJoystick?.Direction ?? Vector2.Zero;
        var best = (Code: EventInfo.NONE, Dot: float.NegativeInfinity);
        if (offset.LengthSquared() > moveThreshold)
        {
            foreach (var (code, way) in eigthDirection)
            {
                // The dot product is largest for the direction nearest in angle. An offset of
                // (0.6, 0.6) gives 0.6 for UP and about 0.85 for UPRIGHT; its squared length,
                // 0.72, is past runThreshold, so the result is FASTUPRIGHT, 25.
                var dot = Vector2.Dot(way, offset);
                best = dot > best.Dot ? (code, dot) : best;
            }
        }

        return ControlFlags.Of(best.Code, run: offset.LengthSquared() > runThreshold);
    }
}
