namespace Corvane.Desktop;

/// <summary>Holds the frame loop to <see cref="Runtime.TargetFrameRate"/>.</summary>
sealed class FramePacer
{
    long due;

    public void WaitForNextFrame()
    {
        var now = Runtime.Clock.GetTimestamp();
        var period = Runtime.TargetFrameRate > 0 ? Runtime.Clock.TimestampFrequency / Runtime.TargetFrameRate : 0;

        // Counting from the last deadline evens out oversleeping; a late frame earns no burst of quick ones.
        due = Math.Clamp(due + period, now, now + period);
        SDL.SDL3.SDL_DelayNS((ulong)Runtime.Clock.GetElapsedTime(now, due).TotalNanoseconds);
    }
}
