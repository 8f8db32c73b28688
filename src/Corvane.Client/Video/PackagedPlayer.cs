using Corvane.Engine.Media;

namespace Corvane.Client.Video;

/// <summary>The packaged media player as the app uses it, for the streams that the server marks as HLS.</summary>
public sealed class PackagedPlayer : MediaPlayer
{
    /// <summary>The built-in sample stream.</summary>
    public string sampleUrl = "";

    static readonly WeakInstance<PackagedPlayer> Latest = new();

    public static PackagedPlayer? Instance { get => Latest.Value; private set => Latest.Value = value; }

    /// <summary>Plays a stream. False when it cannot be opened.</summary>
    public bool StartMy(string url) => Open(new MediaPath(MediaPathKind.Address, url), autoPlay: true);

    /// <summary>Points the player at the sample stream, and sets it up if that has not happened yet.</summary>
    public void ReAwakeStart()
    {
        MediaPath = new MediaPath(MediaPathKind.Bundled, sampleUrl);
        SetUp();
    }

    protected override void OnCreate()
    {
        Instance = this;
        Failed += ShowKeyVisual;
    }

    // A live stream that ends or is cut is no fault of the player's; one that never played is worth an error.
    void ShowKeyVisual(string error)
    {
        if (HasBrokenOff)
        {
            Log.Warning($"The stream has broken off: {error}");
        }
        else
        {
            Log.Error($"The stream cannot be played: {error}");
        }

        Scene.Find(Scene.Name == "Street" ? "hlsSys" : "CanvasUITest")?.Send("KVScreen", true);
    }
}
