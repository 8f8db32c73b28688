namespace Corvane.Engine;

/// <summary>What a frame task yields: the thing that must happen before its next step.</summary>
public abstract class Wait
{
    public static Wait Frame { get; } = new Moment(TaskPhase.Frame, 0);

    /// <summary>Until the current frame has been drawn.</summary>
    public static Wait EndOfFrame { get; } = new Moment(TaskPhase.EndOfFrame, 0);

    public static Wait FixedStep { get; } = new Moment(TaskPhase.FixedStep, 0);

    /// <summary>Holds no state of its own, so any number of tasks may share one.</summary>
    public static Wait Seconds(float seconds) => new Moment(TaskPhase.Frame, seconds);

    /// <summary>Tested once a frame, starting with the next.</summary>
    public static Wait Until(Func<bool> condition) => new Condition(condition);

    /// <summary>Until work on another thread has ended, well or badly.</summary>
    public static Wait For(Task work) => new Condition(() => work.IsCompleted);

    /// <summary>Runs another task's steps as part of this one.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new Nested(steps);

    public virtual bool IsDone => true;

    internal virtual TaskPhase Phase => TaskPhase.Frame;

    internal virtual float Delay => 0;

    /// <summary>The task that waited for this was stopped, so no one wants the result.</summary>
    internal virtual void Abandon() { }

    internal sealed class Nested(IEnumerable<Wait> steps) : Wait
    {
        public IEnumerable<Wait> Steps => steps;
    }

    sealed class Moment(TaskPhase phase, float delay) : Wait
    {
        internal override TaskPhase Phase => phase;

        internal override float Delay => delay;
    }

    sealed class Condition(Func<bool> test) : Wait
    {
        public override bool IsDone => test();
    }
}
