namespace Corvane.Engine.Media;

/// <summary>
/// Shows a video in the UI, through the setter of an image's texture. It is seen while the image runs.
/// </summary>
public sealed class ImageSurface(Component image, Action<Texture?> setTexture) : IVideoSurface
{
    public float VisibleHeight => image.IsRunning ? Screen.Height : 0;

    public void Show(Texture picture) => setTexture(picture);

    public void Withdraw(Texture picture) => setTexture(null);
}
