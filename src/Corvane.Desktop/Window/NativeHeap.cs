using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>
/// A software driver takes and frees megabytes in every frame. Left alone, the C library hands them back to the system
/// each time, and faulting them in again costs several times as much as all the frame's draw calls. How many heaps the
/// threads share is the launch's to say (MALLOC_ARENA_MAX): by the program's first line it is fixed.
/// </summary>
static partial class NativeHeap
{
    const int TrimThreshold = -1;
    const int MappingThreshold = -3;

    // More freed than a frame's churn, which the heaps hand out again in the next frame.
    const long NewlyFreedBytes = 16 << 20;

    static int isTrimming;
    static int isAsked;

    // Only the trimming thread, one at a time, reads and writes it.
    static long leastFreedSinceTrim;

    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = SetOption(TrimThreshold, 128 << 20);
            _ = SetOption(MappingThreshold, 32 << 20);
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            // Only the GNU C library has these options.
        }
    }

    /// <summary>
    /// Hands the freed pages back to the system all the same, on a worker thread, as it should be once a space's
    /// pictures are gone: pages freed in the middle of a heap stay with the process until then, whatever the threshold
    /// says. The next frames fault in what they use again.
    /// </summary>
    public static void GiveBackFreed()
    {
        // A trim under way may have looked already; then the next call does it.
        Volatile.Write(ref isAsked, 1);
        GiveBackNewlyFreed();
    }

    /// <summary>
    /// Hands the freed pages back at once, on this thread: as the trimming worker does, or before a count of the
    /// process's memory, which then sees only what it holds. The next frame takes the driver's buffers for each frame
    /// again.
    /// </summary>
    public static void GiveBackFreedNow()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = Trim(0);
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            // Only the GNU C library trims.
        }
    }

    /// <summary>
    /// Hands the freed pages back once the heaps hold much more freed than they did at their leanest since the last
    /// time: a large picture or a buffer that went and whose room nothing has taken again.
    /// </summary>
    public static void GiveBackNewlyFreed()
    {
        // One at a time, away from the frame: a trim walks every heap and takes a few milliseconds.
        if (!OperatingSystem.IsLinux() || Interlocked.Exchange(ref isTrimming, 1) == 1)
        {
            return;
        }

        _ = ThreadPool.UnsafeQueueUserWorkItem(Trimmer.Instance, preferLocal: false);
    }

    /// <summary>
    /// How many bytes the C library's heaps hand out (its mappings of large blocks with them), and how many they hold
    /// freed; nothing where it cannot tell. A trim gives the freed pages back but keeps them counted.
    /// </summary>
    public static (long Used, long Freed) Use()
    {
        if (!OperatingSystem.IsLinux())
        {
            return (0, 0);
        }

        try
        {
            var figures = Statistics();
            return ((long)(figures.UsedBytes + figures.MappedBytes), (long)figures.FreeBytes);
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            return (0, 0);
        }
    }

    static void TrimIfDue()
    {
        try
        {
            var isDue = Interlocked.Exchange(ref isAsked, 0) == 1;
            var freed = Use().Freed;
            leastFreedSinceTrim = Math.Min(leastFreedSinceTrim, freed);
            if (isDue || freed - leastFreedSinceTrim > NewlyFreedBytes)
            {
                GiveBackFreedNow();
                leastFreedSinceTrim = Use().Freed;
            }
        }
        finally
        {
            Volatile.Write(ref isTrimming, 0);
        }
    }

    // Queued again and again without a new object: the frames allocate nothing.
    sealed class Trimmer : IThreadPoolWorkItem
    {
        public static readonly Trimmer Instance = new();

        public void Execute() => TrimIfDue();
    }

    // The GNU C library's statistics of all its heaps (mallinfo2): ten counts, in its order.
    [InlineArray(10)]
    struct HeapStatistics
    {
        nuint first;

        public readonly nuint MappedBytes => this[4];

        public readonly nuint UsedBytes => this[7];

        public readonly nuint FreeBytes => this[8];
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallinfo2")]
    private static partial HeapStatistics Statistics();

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint padding);

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
