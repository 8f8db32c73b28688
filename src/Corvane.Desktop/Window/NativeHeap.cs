using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>
/// A software driver takes and frees megabytes in every frame. Left alone, the C library hands them back to the system
/// each time, and faulting them in again costs several times as much as all the frame's draw calls. Nor does it keep a
/// heap for each of the many threads that draw and decode: each would keep its own freed memory.
/// </summary>
static partial class NativeHeap
{
    const int TrimThreshold = -1;
    const int MappingThreshold = -3;
    const int MostArenas = -8;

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
            _ = SetOption(MostArenas, 2);
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            // Only the GNU C library has these options.
        }
    }

    /// <summary>
    /// Hands the freed pages back to the system all the same, as it should be once a space's pictures are gone; the
    /// next frames fault in what they use again.
    /// </summary>
    public static void GiveBackFreed()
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

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint padding);

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
