using Corvane.Engine.Media;

namespace Corvane.Client.Video;

/// <summary>
/// The packaged media player as the app uses it, for the streams that the server marks as HLS. A stream that fails
/// is opened again after a pause that doubles with each failure in a row, up to <see cref="LongestRetry"/> seconds.
/// </summary>
public sealed class PackagedPlayer : MediaPlayer
{
    const float FirstRetry = 1;
    const float LongestRetry = 8;

    /// <summary>The built-in sample stream.</summary>
    public string sampleUrl = "";

    static readonly WeakInstance<PackagedPlayer> Latest = new();

    // The pause before the last reopening; 0 while the stream has not failed since it last showed a picture.
    float retryDelay;
    float reopenAt = float.PositiveInfinity;

    // The stream list points the player at the sample stream while a stream plays, so this is what is reopened.
    MediaPath? started;

    public static PackagedPlayer? Instance { get => Latest.Value; private set => Latest.Value = value; }

    /// <summary>Plays a stream. False when it cannot be opened.</summary>
    public bool StartMy(string url)
    {
        var path = new MediaPath(MediaPathKind.Address, url);
        (retryDelay, started) = (0, path);
        return Open(path, autoPlay: true);
    }

    /// <summary>Points the player at the sample stream, and sets it up if that has not happened yet.</summary>
    public void ReAwakeStart()
    {
        MediaPath = new MediaPath(MediaPathKind.Bundled, sampleUrl);
        SetUp();
    }

    /// <summary>Stops, and gives up any reopening that was due.</summary>
    public override void Stop()
    {
        reopenAt = float.PositiveInfinity;
        base.Stop();
    }

    protected override void OnCreate()
    {
        Instance = this;
        Failed += ShowKeyVisual;
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (Time.Now >= reopenAt)
        {
            Open(started ?? MediaPath, autoPlay: true);
        }
        else if (retryDelay > 0 && Picture is not null)
        {
            retryDelay = 0;
            Log.Info("The stream is back.");
            SendToController(false);
        }
    }

    // A live stream that ends or is cut is no fault of the player's; one that never played is worth an error. Only the
    // first failure in a row is told.
    void ShowKeyVisual(string error)
    {
        if (retryDelay == 0)
        {
            if (HasBrokenOff)
            {
                Log.Warning($"The stream has broken off: {error}");
            }
            else
            {
                Log.Error($"The stream cannot be played: {error}");
            }

            SendToController(true);
        }

        retryDelay = retryDelay == 0 ? FirstRetry : MathF.Min(2 * retryDelay, LongestRetry);
        reopenAt = Time.Now + retryDelay;
    }

    static void SendToController(bool showsKeyVisual) =>
        Scene.Find(Scene.Name == "Street" ? "hlsSys" : "CanvasUITest")?.Send("KVScreen", showsKeyVisual);
}
