using Corvane.Engine.Media;
using Corvane.Engine.UI;

namespace Corvane.Client.Video;

/// <summary>
/// The meeting room's stream player. Each screen has a material of its own; a scene may leave some out.
/// </summary>
public sealed class VideoPlugin : StreamPlayer
{
    public SceneObject? GoHostScreen;
    public SceneObject? GoNoHostScreen;
    public SceneObject? GoFullScreen;
    public SceneObject? GoNoHostFullScreen;
    public SceneObject? GoScreen3Full;
    public SceneObject? GoScreen3up;
    public SceneObject? GoScreen3down;
    public SceneObject? GoHostLeft;
    public SceneObject? GoHostMid;
    public SceneObject? GoHostRight;

    /// <summary>
    /// The full-screen image, which the controller switches on and off. The scene provides its picture.
    /// </summary>
    public Image? OutTexture;

    static readonly WeakInstance<VideoPlugin> Latest = new();

    public static VideoPlugin? Instance { get => Latest.Value; private set => Latest.Value = value; }

    public void PlayMP4() => ClipPlayers().ForEach(player => player.Play());

    public void StopMP4() => ClipPlayers().ForEach(player => player.Stop());

    protected override void OnCreate()
    {
        Instance = this;
        base.OnCreate();
    }

    protected override void ShowOnScreens(Texture? picture)
    {
        ShowOn(picture, GoHostScreen, GoHostLeft, GoHostMid, GoHostRight, GoNoHostFullScreen, GoFullScreen);
        ShowOn(picture, GoNoHostScreen, GoScreen3Full, GoScreen3up, GoScreen3down);
    }

    List<ClipPlayer> ClipPlayers() => new[] { GoNoHostFullScreen, GoNoHostScreen }
        .SelectMany(node => node?.Components ?? []).OfType<ClipPlayer>().ToList();
}
