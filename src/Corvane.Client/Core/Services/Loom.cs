namespace Corvane.Client.Core;

/// <summary>Runs what other threads post on the main thread, at the next fixed step.</summary>
public sealed class Loom : Component
{
    public static int maxThreads = 8;

    static int numThreads;
    static volatile Loom? _current;
    static bool initialized;

    readonly List<Action> _actions = [];
    readonly List<DelayedQueueItem> _delayed = [];
    readonly List<Action> _currentActions = [];

    public static Loom? Current => _current;

    public static void Initialize()
    {
        if (!initialized)
        {
            Scene.Keep(new SceneObject("Loom").With(new Loom()));
        }
    }

    /// <summary>Any thread may post; with a delay in seconds, only the main thread.</summary>
    public static void QueueOnMainThread(Action action, float time = 0)
    {
        var loom = _current ?? throw new InvalidOperationException("The main-thread queue is not running.");
        if (time != 0)
        {
            lock (loom._delayed)
            {
                loom._delayed.Add(new DelayedQueueItem(Time.Now + time, action));
            }

            return;
        }

        lock (loom._actions)
        {
            loom._actions.Add(action);
        }
    }

    /// <summary>
    /// Runs an action on the pool, after waiting until fewer than <see cref="maxThreads"/> are running.
    /// </summary>
    public static void RunAsync(Action a)
    {
        while (Volatile.Read(ref numThreads) >= maxThreads)
        {
            Thread.Sleep(1);
        }

        Interlocked.Increment(ref numThreads);
        ThreadPool.QueueUserWorkItem(RunAction, a, preferLocal: false);
    }

    protected override void OnCreate()
    {
        _current = this;
        initialized = true;
    }

    protected override void OnHide() => Interlocked.CompareExchange(ref _current, null, this);

    protected override void OnFixedStep()
    {
        lock (_actions)
        {
            _currentActions.AddRange(_actions);
            _actions.Clear();
        }

        RunCurrent();

        // Delayed work that this step's actions have just posted is due as well, if its time has come.
        lock (_delayed)
        {
            for (var i = 0; i < _delayed.Count; i++)
            {
                if (_delayed[i].time <= Time.Now)
                {
                    _currentActions.Add(_delayed[i].action);
                    _delayed.RemoveAt(i--);
                }
            }
        }

        RunCurrent();
    }

    static void RunAction(Action action)
    {
        RunLogged(action);
        Interlocked.Decrement(ref numThreads);
    }

    static void RunLogged(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Log.Error(error, nameof(Loom));
        }
    }

    void RunCurrent()
    {
        _currentActions.ForEach(RunLogged);
        _currentActions.Clear();
    }

    readonly record struct DelayedQueueItem(float time, Action action);
}
