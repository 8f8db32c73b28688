using Corvane.Client.Core;
using Corvane.Engine.Media;
using Corvane.Engine.UI;

namespace Corvane.Client.Backend;

/// <summary>
/// A developer's test of the cloud storage: a text on eight labels, eight pictures on eight boards and a clip on a
/// screen, each fetched from a signed download address. The text and the clip are kept as files in the data folder.
/// </summary>
public sealed class COSMgrTest : Component
{
    public const int Targets = 8;

    public const string TextFile = "test.txt";

    public const string VideoFile = "testVideo.mp4";

    /// <summary>The data folder; empty until the test starts.</summary>
    public static string localDir = "";

    /// <summary>The file that a picture would be kept in, were pictures kept.</summary>
    public static string localFileName = "testImg.png";

    /// <summary>The boards whose material shows the pictures.</summary>
    public SceneObject[] Img = [];

    public TextMesh[] text = [];

    public ClipPlayer _videoPlayer = null!;

    static readonly WeakInstance<COSMgrTest> Latest = new();

    public static COSMgrTest? Instance { get => Latest.Value; private set => Latest.Value = value; }

    static string TextPath => Path.Combine(localDir, TextFile);

    static string VideoPath => Path.Combine(localDir, VideoFile);

    public void GetTextClick()
    {
        if (File.Exists(TextPath))
        {
            ShowText();
        }
        else
        {
            new RequestDownload(Global.Settings.StorageTextUrl, TextPath).StartDownload(ShowText);
        }
    }

    public void GetImgClick()
    {
        var urls = Global.Settings.StorageImageUrls;
        if (Img.Length < Targets || urls.Count < Targets)
        {
            return;
        }

        for (var i = 0; i < Targets; i++)
        {
            Run(Mode_OnlineLoad.OnlineResourceLoad(urls[i], Img[i], webRequestcallback));
        }
    }

    public void GetVideoClick() => PlayVideo(Global.Settings.StorageVideoUrl);

    /// <summary>Plays the kept clip, or fetches it first.</summary>
    public void PlayVideo(string url)
    {
        if (File.Exists(VideoPath))
        {
            Run(DelayPlayVideo(VideoPath));
        }
        else
        {
            new RequestDownload(url, VideoPath, fileType: 2).StartDownload(path => testVideoCallBack(path));
        }
    }

    public void ShowText()
    {
        var content = File.ReadAllText(TextPath);
        if (text.Length < Targets)
        {
            return;
        }

        for (var i = 0; i < Targets; i++)
        {
            text[i].Text = content;
        }
    }

    /// <summary>Prepares the clip and plays it once it is ready. A file that is no clip ends the wait.</summary>
    public IEnumerable<Wait> DelayPlayVideo(string path)
    {
        _videoPlayer.Url = path;
        _videoPlayer.PlaysWhenShown = false;
        _videoPlayer.Prepare();
        while (!_videoPlayer.IsPrepared)
        {
            if (_videoPlayer.HasFailed)
            {
                yield break;
            }

            Log.Info("Preparing Video");
            yield return Wait.Frame;
        }

        _videoPlayer.Play();
    }

    public void testVideoCallBack(object path) => Run(DelayPlayVideo((string)path));

    /// <summary>Puts the fetched picture on the board's material; a file that is no picture leaves it alone.</summary>
    public void webRequestcallback(HttpCall request, object obj)
    {
        if (obj is not SceneObject { } board || board.GetBelow<MeshRenderer>() is not { } renderer)
        {
            return;
        }

        try
        {
            renderer.Material.BaseMap = Texture.Decode(request.Bytes);
        }
        catch (InvalidDataException error)
        {
            Log.Warning($"{board.Name}: {error.Message}");
        }
    }

    public void ClearVideo()
    {
        _videoPlayer.Stop();
        if (File.Exists(VideoPath))
        {
            File.Delete(VideoPath);
        }
    }

    protected override void OnStart()
    {
        Instance = this;
        localDir = Global.SourceFilePath;
        GetTextClick();
    }
}
