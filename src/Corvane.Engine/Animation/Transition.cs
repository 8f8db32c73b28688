/*
 * Pairs a state's name with a test run against whichever animator is passed in, so one value can
 * serve several animators.
 */
namespace Corvane.Engine.Animation;

/// <summary>A way from one state to the state named <paramref name="To"/>.</summary>
public readonly record struct Transition(string To, Func<Animator, bool> IsDue)
{
    public static Transition When(string flag, string to) => new(to, animator => animator.GetBool(flag));

    public static Transition Unless(string flag, string to) => new(to, animator => !animator.GetBool(flag));

    public static Transition On(string trigger, string to) => new(to, animator => animator.TakeTrigger(trigger));

    /// <summary>
    /// Holds from 1 on, so a time that jumps from 0.98 to 1.03 still counts.
    /// </summary>
    public static Transition AtEnd(string to) => new(to, animator => animator.NormalizedTime >= 1);
}
