namespace Corvane.Engine;

// A poster, a board or a photo is read once, by the renderer. Its pixels need not stay in memory beside the copy on
// the graphics card, as long as they can be made again for whatever reads them later.
public partial class Texture
{
    Func<byte[]>? remake;
    bool isReleased;

    /// <summary>Whether <see cref="ReleasePixels"/> would let go of the pixels: they can be drawn or decoded again.
    /// </summary>
    public bool CanRelease => remake is not null && !isReleased && painting is null or { IsCompleted: true };

    /// <summary>
    /// For the renderer, once it holds a copy: frees the pixels of a picture that can make them again, and does
    /// nothing to any other. Reading <see cref="Pixels"/> makes them again.
    /// </summary>
    public void ReleasePixels()
    {
        if (CanRelease)
        {
            (Pixels, isReleased) = ([], true);
        }
    }

    /// <summary>Says how to make the pixels again, as they are now.</summary>
    void RemakeWith(Func<byte[]> again) => remake = again;
}
