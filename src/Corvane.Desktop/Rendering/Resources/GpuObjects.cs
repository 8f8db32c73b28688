namespace Corvane.Desktop.Rendering;

/// <summary>
/// How many buffers, textures and framebuffers the renderer holds on the graphics card, so that a long run shows
/// whether it gives back what it takes.
/// </summary>
public static class GpuObjects
{
    static int live;

    public static int Live => Volatile.Read(ref live);

    internal static void Created(int count) => Interlocked.Add(ref live, count);

    internal static void Deleted(int count) => Interlocked.Add(ref live, -count);
}
