namespace Corvane.Desktop.Rendering;

/// <summary>
/// How many buffers, textures and framebuffers the renderer holds on the graphics card, so that a long run shows
/// whether it gives back what it takes.
/// </summary>
public static class GpuObjects
{
    static int live;
    static int owned;
    static long textureBytes;

    public static int Live => Volatile.Read(ref live);

    /// <summary>
    /// Those that no living mesh, picture or camera's target holds. A copy of an original lives as long as it, so
    /// whatever leaks among those is the original's, and shows in memory; any other is the renderer's own.
    /// </summary>
    public static int Unowned => Live - Volatile.Read(ref owned);

    /// <summary>What the pictures take on the card, mipmaps included; a software driver keeps them in main memory.
    /// </summary>
    public static long TextureBytes => Interlocked.Read(ref textureBytes);

    internal static void Created(int count) => Interlocked.Add(ref live, count);

    internal static void Deleted(int count) => Interlocked.Add(ref live, -count);

    internal static void Owned(int count) => Interlocked.Add(ref owned, count);

    internal static void Resized(long bytesBefore, long bytesAfter) =>
        Interlocked.Add(ref textureBytes, bytesAfter - bytesBefore);
}
