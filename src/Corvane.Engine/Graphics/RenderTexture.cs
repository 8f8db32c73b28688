namespace Corvane.Engine;

/// <summary>A picture that a camera draws. It lives on the graphics card only, so it has no pixels to read.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height, PixelFormat.Rgba32, []);
