using Corvane.Engine.UI;

namespace Corvane.Client.Avatar;

/// <summary>A palette that reads the colour on the screen under the pointer, and moves a marker there.</summary>
public sealed class Sepan : Component, IPointerEnter, IPointerExit, IPointerDrag, IPointerUp
{
    /// <summary>The colour last read.</summary>
    public Color ReturnColor;

    /// <summary>The palette's picture. With one, a release is sampled even if the pointer has left.</summary>
    public Image? GetColorImage;

    /// <summary>The marker.</summary>
    public Image target = null!;
    public bool isEnter;

    Vector2 pointerPosition;

    public void OnPointerEnter(PointerEvent pointer) => isEnter = true;

    public void OnPointerExit(PointerEvent pointer) => isEnter = false;

    public void OnPointerDrag(PointerEvent pointer) => SampleIf(isEnter, pointer);

    public void OnPointerUp(PointerEvent pointer) => SampleIf(isEnter || GetColorImage is not null, pointer);

    public void GetColorByScreen()
    {
        if (Runtime.Device.Capture() is { } screen)
        {
            ReturnColor = PixelOf(screen, pointerPosition);
        }
        target.MoveToScreen(pointerPosition);
    }

    /// <summary>Reads the palette's own picture, at one pixel to a unit.</summary>
    public void GetColorByTexture(PointerEvent? eventData)
    {
        if (eventData is { } pointer && GetColorImage is { Texture: { } palette })
        {
            ReturnColor = PixelOf(palette, GetColorImage.ToLocal(pointer.Position));
        }
    }

    /// <summary>The point counts from the lower left. Outside the picture the nearest pixel is taken.</summary>
    static Color PixelOf(Texture picture, Vector2 point)
    {
        var column = Math.Clamp((int)point.X, 0, picture.Width - 1);
        var row = picture.Height - 1 - Math.Clamp((int)point.Y, 0, picture.Height - 1);
        var pixel = picture.Pixels.AsSpan(((row * picture.Width) + column) * (int)picture.Format);
        return Color.Bytes(pixel[0], pixel[1], pixel[2]);
    }

    void SampleIf(bool wanted, PointerEvent pointer)
    {
        pointerPosition = pointer.Position;
        if (wanted)
        {
            Run(SampleAfterDrawing());
        }
    }

    IEnumerable<Wait> SampleAfterDrawing()
    {
        yield return Wait.EndOfFrame;
        GetColorByScreen();
    }
}
