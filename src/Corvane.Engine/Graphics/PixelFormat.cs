namespace Corvane.Engine;

/// <summary>The value is the number of bytes in a pixel.</summary>
public enum PixelFormat
{
    Rgb24 = 3,

    /// <summary>The colour is premultiplied by the alpha.</summary>
    Rgba32 = 4,
}
