/*
 * Holds the started tasks and resumes them phase by phase. Start runs a task up to its first wait
 * before it returns, and later Resume calls carry it on. Stopped tasks stay listed until a Resume
 * pass ends, so Holds also checks IsDone.
 */
namespace Corvane.Engine;

/// <summary>Steps the frame tasks, in the order in which they were started.</summary>
static class Scheduler
{
    static readonly List<FrameTask> Tasks = [];

    public static FrameTask Start(FrameTask task)
    {
        Tasks.Add(task);
        task.Resume(TaskPhase.Frame);
        return task;
    }

    public static void CallAfter(SceneObject owner, float seconds, Action action) =>
        Start(new FrameTask(owner, null, Calls(seconds, null, action)));

    public static IEnumerable<Wait> Calls(float delay, float? interval, Action action)
    {
        yield return Wait.Seconds(delay);
        action();
        if (interval is { } seconds)
        {
            // One pause serves all rounds, as the task works out a new due time at each yield.
            var pause = Wait.Seconds(seconds);
            while (true)
            {
                yield return pause;
                action();
            }
        }
    }

    public static void Resume(TaskPhase phase)
    {
        // Tasks started during the pass are appended beyond this count; Start has already given
        // them their first step.
        var count = Tasks.Count;
        for (var i = 0; i < count; i++)
        {
            Tasks[i].Resume(phase);
        }

        Tasks.RemoveAll(static task => task.IsDone);
    }

    /// <summary>Stops the owner's tasks of one name, or with null all of them.</summary>
    public static void Stop(Component owner, string? name) =>
        Tasks.FindAll(task => task.Owner == owner && (name is null || task.Name == name)).ForEach(task => task.Stop());

    public static bool Holds(Component owner, string name) =>
        Tasks.Exists(task => task.Owner == owner && task.Name == name && !task.IsDone);

    public static void Clear()
    {
        // Works on a copy, since a stopped task's finally blocks may start others.
        Array.ForEach(Tasks.ToArray(), task => task.Stop());
        Tasks.Clear();
    }
}
