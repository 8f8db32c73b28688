namespace Corvane.Client.Video;

/// <summary>The street's stream player.</summary>
public sealed class VideoPluginStreet : StreamPlayer
{
    /// <summary>Its renderer has a material of its own.</summary>
    public SceneObject GoStreetScreen = null!;

    static readonly WeakInstance<VideoPluginStreet> Latest = new();

    public static VideoPluginStreet? Instance { get => Latest.Value; private set => Latest.Value = value; }

    protected override void OnCreate()
    {
        Instance = this;
        base.OnCreate();
    }

    protected override void ShowOnScreens(Texture? picture) => ShowOn(picture, GoStreetScreen);
}
