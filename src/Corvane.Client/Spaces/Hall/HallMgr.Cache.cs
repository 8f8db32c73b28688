using Corvane.Client.Core;
using Corvane.Protocol.Api;

namespace Corvane.Client.Spaces;

// The cache of the operator's files: its folders, its tables by position, the count for the loading bar, the pruning.
public sealed partial class HallMgr
{
    public static readonly Dictionary<int, Resource> dicResourceAd = [];
    public static readonly Dictionary<int, Resource> dicResourceLight = [];
    public static readonly Dictionary<int, Resource> dicResourceLED = [];
    public static readonly Dictionary<int, Resource> dicResourceGuide = [];

    /// <summary>By room, then by position.</summary>
    public static readonly Dictionary<int, Dictionary<int, Resource>> dicResourceGuideRoom = [];

    public static int CountResource;
    public static int CountDownloaded;
    public static float downloadProgress;

    /// <summary>The files that the cache held when the hall started.</summary>
    static List<string> lisLastFile = [];

    /// <summary>The files that have been asked for since.</summary>
    static List<string> lisFile = [];

    public static string SourceFilePathAd => CacheFolder("Ad");

    public static string SourceFilePathLight => CacheFolder("Light");

    public static string SourceFilePathLED => CacheFolder("LED");

    public static string SourceFilePathGuide => CacheFolder("Guide");

    public static string SourceFilePathGuideRoom => CacheFolder("RoomGuide");

    public static string SourceFilePathShopLogo => CacheFolder("ShopLogo");

    /// <summary>Adds the files of a cache folder to the list, and creates the folder if it is missing.</summary>
    public static void getAllFilePath(string path, ref List<string> files)
    {
        if (Global.isGottenTotalPermission)
        {
            Directory.CreateDirectory(path);
            files.AddRange(Directory.GetFiles(path));
        }
    }

    /// <summary>Deletes the files of earlier visits that nothing has asked for in this one.</summary>
    public static void RetrenchResource() => ChangeCache(() =>
    {
        foreach (var path in lisLastFile.Except(lisFile))
        {
            DeleteFile(path);
            Log.Info(path);
        }
    });

    public static void SetDownLoadProgress() =>
        downloadProgress = CountResource == 0 ? 1 : CountDownloaded / (float)CountResource;

    /// <summary>Counts a file as available. All files together fill this share of the loading bar.</summary>
    internal static void CountFile(float share = 0.2f)
    {
        CountDownloaded++;
        SetDownLoadProgress();
        LoadScenePanel.Instance?.SetProgress(0.2f + (share * downloadProgress));
    }

    static string CacheFolder(string name) => Path.Combine(Global.SourceFilePath, name);

    static void OpenCache()
    {
        (CountResource, CountDownloaded, lisLastFile, lisFile) = (0, 0, [], []);
        dicResourceAd.Clear();
        dicResourceLight.Clear();
        dicResourceLED.Clear();
        dicResourceGuide.Clear();
        dicResourceGuideRoom.Clear();
        string[] folders =
        [
            SourceFilePathAd, SourceFilePathLight, SourceFilePathLED, SourceFilePathGuide, SourceFilePathGuideRoom,
            SourceFilePathShopLogo,
        ];
        foreach (var folder in folders)
        {
            getAllFilePath(folder, ref lisLastFile);
        }
    }

    static void ChangeCache(Action change)
    {
        if (Global.isGottenTotalPermission)
        {
            lock (Global.lockResource)
            {
                change();
            }
        }
    }

    static void DeleteFile(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Windows keeps a clip that is being played; the next pruning takes it.
            Log.Warning($"A cached file stays for now: {error.Message}");
        }
    }
}
