using Corvane.Desktop;

namespace Corvane.Tests.Support;

/// <summary>Pictures of the running engine, from the real renderer. They need no display.</summary>
public static class Screenshots
{
    public static DesktopHost Host => field ??= DesktopHost.OpenOffscreen();

    /// <summary>Draws the engine as it stands, at <see cref="Screen.Size"/>.</summary>
    public static Texture Take() => Host.Capture();

    /// <summary>Takes a picture and keeps it as artifacts/screens/NAME.png.</summary>
    public static Texture Save(string name)
    {
        var picture = Take();
        var folder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "screens"));
        File.WriteAllBytes(Path.Combine(folder.FullName, $"{name}.png"), picture.EncodePng());
        return picture;
    }

    /// <summary>The colour at a screen point, y up.</summary>
    public static PackedColor At(this Texture picture, float x, float y)
    {
        var pixel = picture.Pixels.AsSpan((((picture.Height - 1 - (int)y) * picture.Width) + (int)x) * 4);
        return new PackedColor(pixel[0], pixel[1], pixel[2], pixel[3]);
    }
}
