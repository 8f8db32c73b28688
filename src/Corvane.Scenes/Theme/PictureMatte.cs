using Corvane.Engine.UI;

namespace Corvane.Scenes.Theme;

/// <summary>
/// Paints the frame round a picture in the colours of the picture's top and bottom edges, so that the bars beside a
/// picture of another shape read as its own background. A picture with a see-through edge keeps the frame's surface.
/// </summary>
public sealed class PictureMatte(Image picture, Widget frame) : Component
{
    // Enough to find a background's colour without reading a whole row of a large picture.
    const int Samples = 9;

    readonly Surface plain = frame.Surface;
    Texture? matched;
    int revision;

    protected override void OnLateFrame()
    {
        var shown = picture.Texture;
        if (shown == matched && (shown is null || shown.Revision == revision))
        {
            return;
        }

        // A photo that waited unseen without its pixels has them made again on another thread first.
        if (shown is { IsReleased: true } && !shown.PrepareInBackground())
        {
            return;
        }

        (matched, revision) = (shown, shown?.Revision ?? 0);
        var pixels = shown?.ReadPixels() ?? [];
        frame.Surface = shown is { Width: > 0, Height: > 0 } texture
            && Edge(texture, pixels, 0) is { } top && Edge(texture, pixels, texture.Height - 1) is { } bottom
                ? plain with { Fill = top, FillBelow = bottom }
                : plain;
    }

    /// <summary>The mean colour along one row, or nothing where that row is mostly see-through.</summary>
    static Color? Edge(Texture texture, byte[] pixels, int row)
    {
        var size = (int)texture.Format;
        if (pixels.Length < texture.Width * texture.Height * size)
        {
            return null;
        }

        Vector4 sum = default;
        for (var i = 0; i < Samples; i++)
        {
            var at = ((row * texture.Width) + ((texture.Width - 1) * i / (Samples - 1))) * size;
            var alpha = size == 4 ? pixels[at + 3] : 255;
            sum += new Vector4(pixels[at], pixels[at + 1], pixels[at + 2], alpha);
        }

        sum /= Samples * 255f;
        return sum.W < 0.9f ? null : new Color(sum.X, sum.Y, sum.Z, 1);
    }
}
