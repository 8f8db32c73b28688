namespace Corvane.Engine;

// Tasks and timed calls go on while the component is hidden, and end when it is destroyed.
public abstract partial class Component
{
    /// <summary>Starts resumable work. Its first step runs inside this call.</summary>
    public FrameTask Run(IEnumerable<Wait> task) => Scheduler.Start(new FrameTask(Owner, this, task));

    /// <summary>Starts the task that this component's method of that name returns.</summary>
    public FrameTask Run(string method, params object?[] arguments)
    {
        var steps = (IEnumerable<Wait>)NamedCall.Require(this, method, arguments.Length).Invoke(this, arguments)!;
        return Scheduler.Start(new FrameTask(Owner, this, steps) { Name = method });
    }

    public FrameTask CallAfter(float seconds, Action action) => Run(Scheduler.Calls(seconds, null, action));

    public void CallAfter(string method, float seconds) => Schedule(method, seconds, null);

    public void CallEvery(string method, float firstAfter, float interval) => Schedule(method, firstAfter, interval);

    /// <summary>Ends the tasks and timed calls that were started under that name.</summary>
    public void Cancel(string method) => Scheduler.Stop(this, method);

    public void CancelAll() => Scheduler.Stop(this, null);

    public bool IsScheduled(string method) => Scheduler.Holds(this, method);

    void Schedule(string method, float delay, float? interval)
    {
        NamedCall.Require(this, method, 0);
        var calls = Scheduler.Calls(delay, interval, () => NamedCall.TryInvoke(this, method, []));
        Scheduler.Start(new FrameTask(Owner, this, calls) { Name = method });
    }
}
