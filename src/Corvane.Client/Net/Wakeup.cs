namespace Corvane.Client.Net;

/// <summary>Where one worker sleeps until there is work. A ring while it is busy cuts its next sleep short.</summary>
sealed class Wakeup
{
    readonly object gate = new();
    bool isRung;

    public void Ring()
    {
        lock (gate)
        {
            isRung = true;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Sleeps until a ring, at most this long on the engine's clock.</summary>
    /// <returns>False when the worker is to stop.</returns>
    public bool Sleep(double milliseconds, CancellationToken stop)
    {
        var longest = TimeSpan.FromMilliseconds(Math.Max(1, Math.Ceiling(milliseconds)));
        using var timer = Runtime.Clock.CreateTimer(RingIt, this, longest, Timeout.InfiniteTimeSpan);
        using var stopping = stop.UnsafeRegister(RingIt, this);
        lock (gate)
        {
            while (!isRung && !stop.IsCancellationRequested)
            {
                Monitor.Wait(gate);
            }

            isRung = false;
        }

        return !stop.IsCancellationRequested;
    }

    /// <summary>Sleeps until the condition holds or the time is up; whoever makes it hold rings.</summary>
    /// <returns>False when the worker is to stop.</returns>
    public bool SleepUntil(Func<bool> condition, double milliseconds, CancellationToken stop)
    {
        var start = Runtime.Clock.GetTimestamp();
        var left = milliseconds;
        while (left > 0 && !condition() && Sleep(Math.Min(left, 1000), stop))
        {
            left = milliseconds - Runtime.Clock.GetElapsedTime(start).TotalMilliseconds;
        }

        return !stop.IsCancellationRequested;
    }

    static void RingIt(object? wakeup) => ((Wakeup)wakeup!).Ring();
}
