using System.Collections.Concurrent;

namespace Corvane.Engine;

/// <summary>The engine's main loop. A host calls <see cref="Start"/>, then <see cref="Step"/> for each frame.</summary>
public static class Runtime
{
    static readonly ConcurrentQueue<Action> Posted = [];
    static RuntimeOptions options = new();

    /// <summary>Input has been read and no component has run yet: the UI's events belong here.</summary>
    public static event Action? FrameStarting;

    /// <summary>Between the components' frame and late-frame callbacks: animation belongs here.</summary>
    public static event Action? Animating;

    /// <summary>Every component has run, and the frame is about to be drawn: layout and mixing belong here.</summary>
    public static event Action? FrameReady;

    /// <summary>The scenes are gone; the engine's services drop what they hold.</summary>
    public static event Action? Stopped;

    /// <summary>The source of all time, on every thread.</summary>
    public static TimeProvider Clock => options.Clock;

    public static Platform Platform => options.Platform;

    public static IDevice Device => options.Device;

    /// <summary>The folder for everything that the app keeps.</summary>
    public static string DataFolder => options.DataFolder;

    public static string Version => options.Version;

    /// <summary>Frames a second that the host aims for.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary><see cref="Quit"/> was called; the host ends its loop after this frame.</summary>
    public static bool IsQuitting { get; private set; }

    public static void Start(RuntimeOptions with)
    {
        options = with;
        IsQuitting = false;
        TargetFrameRate = 60;
        Time.Reset();
        Input.Reset();
    }

    /// <summary>Runs one frame. <paramref name="draw"/> is the host's renderer; a headless host has none.</summary>
    public static void Step(Action? draw = null)
    {
        Time.BeginFrame();
        Input.BeginFrame();
        for (var left = Posted.Count; left > 0 && Posted.TryDequeue(out var action); left--)
        {
            Guard(action);
        }

        Receivers.StartNewcomers();
        Guard(FrameStarting);
        while (Time.TakeFixedStep())
        {
            Receivers.FixedStep.Raise();
            Zone.UpdateAll();
            Scheduler.Resume(TaskPhase.FixedStep);
        }

        Receivers.Frame.Raise();
        Scheduler.Resume(TaskPhase.Frame);
        Guard(Animating);
        Receivers.LateFrame.Raise();
        Guard(FrameReady);
        draw?.Invoke();
        Scheduler.Resume(TaskPhase.EndOfFrame);
    }

    /// <summary>Runs an action on the main thread at the start of the next frame. Any thread may call this.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    public static void Quit() => IsQuitting = true;

    public static void SetFocused(bool focused)
    {
        if (!focused)
        {
            Input.ReleaseAll();
        }

        Broadcast(Callbacks.Focus, focused);
    }

    public static void SetPaused(bool paused) => Broadcast(Callbacks.Pause, paused);

    /// <summary>Tells every component that the app ends, then destroys them all.</summary>
    public static void Stop()
    {
        Broadcast(Callbacks.Quit, true);
        Scene.Clear();
        Scheduler.Clear();
        HttpCall.EndDownloads(TimeSpan.FromSeconds(2));
        Receivers.Clear();
        Posted.Clear();
        Guard(Stopped);
    }

    static void Broadcast(Callbacks callback, bool state)
    {
        foreach (var component in Scene.FindAll<Component>())
        {
            if (component.IsRunning)
            {
                component.Raise(callback, state: state);
            }
        }
    }

    static void Guard(Action? actions)
    {
        foreach (var action in Delegate.EnumerateInvocationList(actions))
        {
            try
            {
                action();
            }
            catch (Exception error)
            {
                Log.Error(error, action.Method.DeclaringType?.Name);
            }
        }
    }
}
