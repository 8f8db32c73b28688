/*
 * Runs an iterator of waits a step at a time, each step lasting until the next wait that isn't
 * nested. Scheduler calls Resume for each phase; IsReady tests the wait last yielded, and Step
 * then advances the iterator on top of the stack. A task ends when its stack runs dry, a step
 * throws, Stop is called, or its place or owner is no longer alive.
 */
namespace Corvane.Engine;

/// <summary>Resumable work on the main thread. Another task can yield it, to wait for its end.</summary>
public sealed class FrameTask : Wait
{
    readonly SceneObject? place;
    readonly Stack<IEnumerator<Wait>> stack = [];
    Wait? awaited;
    double due;
    int yieldedInFrame;
    bool isStepping;
    bool isOver;

    internal FrameTask(SceneObject? place, Component? owner, IEnumerable<Wait> steps)
    {
        this.place = place;
        Owner = owner;
        stack.Push(steps.GetEnumerator());
    }

    public override bool IsDone => isOver;

    internal Component? Owner { get; }

    internal string? Name { get; init; }

    bool IsOrphaned => place is { IsAlive: false } || Owner is { IsAlive: false };

    /// <summary>Ends the task where it stands; its <c>finally</c> blocks run.</summary>
    public void Stop()
    {
        // A running iterator can't be disposed, so a task stopped from within its own step is only
        // marked here; Resume calls again once the step has returned.
        isOver = true;
        if (isStepping)
        {
            return;
        }

        awaited?.Abandon();
        awaited = null;
        while (stack.TryPop(out var steps))
        {
            steps.Dispose();
        }
    }

    internal void Resume(TaskPhase phase)
    {
        if (isOver)
        {
            return;
        }

        try
        {
            isStepping = true;
            if (IsOrphaned)
            {
                isOver = true;
            }
            else if (IsReady(phase))
            {
                Step();
            }
        }
        catch (Exception error)
        {
            isOver = true;
            Log.Error(error, (object?)Owner ?? place);
        }

        isStepping = false;
        if (isOver)
        {
            Stop();
        }
    }

    /// <summary>
    /// The frame check keeps a Frame wait from passing in the frame that yielded it, as when a task
    /// starts before that frame's pass.
    /// </summary>
    bool IsReady(TaskPhase phase) => awaited is null
        || (awaited.Phase == phase
            && (phase != TaskPhase.Frame || yieldedInFrame != Time.FrameCount)
            && Time.Elapsed >= due
            && awaited.IsDone);

    void Step()
    {
        awaited = null;
        while (!isOver && stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                stack.Pop().Dispose();
            }
            else if (steps.Current is Nested nested)
            {
                // The loop goes on into the nested steps at once, so empty ones cost no frame.
                stack.Push(nested.Steps.GetEnumerator());
            }
            else
            {
                // A hair early, so that frames which add up to the delay exactly are not one short by rounding.
                awaited = steps.Current;
                due = Time.Elapsed + awaited.Delay - 1e-5;
                yieldedInFrame = Time.FrameCount;
                return;
            }
        }

        isOver = true;
    }
}
