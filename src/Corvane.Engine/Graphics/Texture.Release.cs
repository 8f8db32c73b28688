namespace Corvane.Engine;

// A poster, a board or a photo is read once, by the renderer. Its pixels need not stay in memory beside the copy on
// the graphics card, as long as they can be made again for whatever reads them later.
public partial class Texture
{
    // Fills an array at least as large as the pixels.
    Action<byte[]>? remake;
    bool isReleased;

    // Made again on another thread; the next read of the pixels takes them.
    byte[]? remade;

    /// <summary>Whether <see cref="ReleasePixels"/> would let go of the pixels: they can be drawn or decoded again.
    /// </summary>
    public bool CanRelease => remake is not null && !isReleased && IsPainted;

    /// <summary>Whether its pixels are there: a picture may be painted on another thread.</summary>
    public bool IsPainted => painting is null or { IsCompleted: true };

    /// <summary>The pixels were let go, and are made again when they are read.</summary>
    public bool IsReleased => isReleased;

    /// <summary>
    /// For the renderer, once it holds a copy, and for a loader whose picture may wait unseen: frees the pixels of a
    /// picture that can make them again, and does nothing to any other. Reading <see cref="Pixels"/> makes them again.
    /// </summary>
    public void ReleasePixels()
    {
        if (CanRelease)
        {
            (Pixels, isReleased) = ([], true);
        }
    }

    /// <summary>
    /// For the renderer: whether the pixels can be read without waiting. If they were let go, they are made again on
    /// another thread, and a later call says when they are there.
    /// </summary>
    public bool PrepareInBackground()
    {
        if (painting is { IsCompleted: false })
        {
            return false;
        }

        if (!isReleased || remade is not null)
        {
            return true;
        }

        var (again, length) = (remake!, Width * Height * (int)Format);
        painting = Task.Run(() =>
        {
            var pixels = new byte[length];
            again(pixels);
            remade = pixels;
        });
        return false;
    }

    /// <summary>Says how to make the pixels again, as they are now.</summary>
    void RemakeWith(Action<byte[]> again) => remake = again;

    /// <summary>
    /// For the renderer: the pixels to send to the graphics card. A picture that let go of them makes them in the
    /// buffer, which grows as needed, and still holds none of its own after.
    /// </summary>
    public ReadOnlySpan<byte> PixelsToUpload(ref byte[] buffer)
    {
        painting?.GetAwaiter().GetResult();
        if (!isReleased)
        {
            return Pixels;
        }

        if (Interlocked.Exchange(ref remade, null) is { } made)
        {
            return made;
        }

        var length = Width * Height * (int)Format;
        buffer = buffer.Length >= length ? buffer : new byte[length];
        remake!(buffer);
        return buffer.AsSpan(0, length);
    }

    /// <summary>
    /// The pixels to read, made again for the moment if they were let go, and not kept then; writing into them changes
    /// nothing.
    /// </summary>
    public byte[] ReadPixels()
    {
        painting?.GetAwaiter().GetResult();
        return isReleased ? remade ?? Made() : Pixels;
    }

    /// <summary>
    /// For another thread: makes the pixels of a picture that can make them again into an array at least as large as
    /// they are, which the picture does not hold. The picture itself is left as it is.
    /// </summary>
    public void MakePixelsAgain(byte[] into)
    {
        if (Volatile.Read(ref remade) is { } made)
        {
            made.CopyTo(into, 0);
        }
        else
        {
            remake!(into);
        }
    }

    /// <summary>The pixels that were let go, back in place.</summary>
    byte[] Remade() => Interlocked.Exchange(ref remade, null) ?? Made();

    byte[] Made()
    {
        var pixels = new byte[Width * Height * (int)Format];
        remake!(pixels);
        return pixels;
    }
}
