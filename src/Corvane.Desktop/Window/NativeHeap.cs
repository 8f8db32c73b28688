using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>
/// A software driver takes and frees megabytes in every frame. Left alone, the C library hands them back to the system
/// each time, and faulting them in again costs several times as much as all the frame's draw calls.
/// </summary>
static partial class NativeHeap
{
    const int TrimThreshold = -1;
    const int MappingThreshold = -3;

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

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
