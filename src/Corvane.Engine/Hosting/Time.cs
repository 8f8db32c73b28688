namespace Corvane.Engine;

/// <summary>The main thread's clock, in seconds. It stands still within a frame.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    static readonly TimeSpan Step = TimeSpan.FromMilliseconds(20);

    // A stall counts as no more than this, so that nothing leaps and the fixed steps can catch up.
    static readonly TimeSpan LongestFrame = TimeSpan.FromMilliseconds(333);

    static long lastTimestamp;
    static TimeSpan elapsed;
    static TimeSpan unstepped;

    /// <summary>The length of the last frame.</summary>
    public static float Delta { get; private set; }

    /// <summary>Since the engine started.</summary>
    public static float Now => (float)Elapsed;

    public static int FrameCount { get; private set; }

    internal static double Elapsed => elapsed.TotalSeconds;

    internal static void Reset()
    {
        lastTimestamp = Runtime.Clock.GetTimestamp();
        elapsed = unstepped = TimeSpan.Zero;
        Delta = FrameCount = 0;
    }

    internal static void BeginFrame()
    {
        var now = Runtime.Clock.GetTimestamp();
        var passed = Runtime.Clock.GetElapsedTime(lastTimestamp, now);
        passed = passed < LongestFrame ? passed : LongestFrame;
        lastTimestamp = now;
        elapsed += passed;
        unstepped += passed;
        Delta = (float)passed.TotalSeconds;
        FrameCount++;
    }

    internal static bool TakeFixedStep()
    {
        if (unstepped < Step)
        {
            return false;
        }

        unstepped -= Step;
        return true;
    }
}
