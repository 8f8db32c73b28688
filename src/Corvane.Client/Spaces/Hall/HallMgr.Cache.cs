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

    // The files that wait for the worker to delete them, and the one that it is deleting; both under the set's lock.
    static readonly HashSet<string> Doomed = [];
    static string? deletingNow;
    static bool isDeleting;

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

    /// <summary>
    /// Deletes the files of earlier visits that nothing has asked for in this one. The store logos are left to the
    /// store list, which names them.
    /// </summary>
    public static void RetrenchResource() => ChangeCache(() =>
    {
        foreach (var path in lisLastFile.Except(lisFile))
        {
            if (Path.GetDirectoryName(path) != SourceFilePathShopLogo)
            {
                DeleteFile(path);
                Log.Info(path);
            }
        }
    });

    /// <summary>
    /// Deletes the store logos of earlier visits that the store list no longer names. It lists the street's shops
    /// as well as the event's, and the street keeps its logos across visits to show them at once.
    /// </summary>
    public static void RetrenchShopLogos(IEnumerable<ShopInfo> shops) => ChangeCache(() =>
    {
        HashSet<string> listed = [.. shops.Select(shop => ShopLogoFile(shop.id, shop.store_logo_id))];
        foreach (var path in lisLastFile.ToList())
        {
            if (Path.GetDirectoryName(path) == SourceFilePathShopLogo && !listed.Contains(path))
            {
                lisLastFile.Remove(path);
                DeleteFile(path);
                Log.Info(path);
            }
        }
    });

    public static string ShopLogoFile(int shopId, int logoId) =>
        Path.Combine(SourceFilePathShopLogo, $"{shopId}_{logoId}.png");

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

    /// <summary>Whether files wait to be deleted, or one is being deleted.</summary>
    public static bool IsDeleting
    {
        get
        {
            lock (Doomed)
            {
                return isDeleting;
            }
        }
    }

    // A deletion can take a file system the better part of a millisecond, and the operator may replace every advert
    // at once: a worker deletes the files one at a time, and a file that is asked for again before its turn is kept.
    static void DeleteFile(string path)
    {
        lock (Doomed)
        {
            if (Doomed.Add(path) && !isDeleting)
            {
                isDeleting = true;
                ThreadPool.UnsafeQueueUserWorkItem(static _ => DeleteDoomed(), null);
            }
        }
    }

    /// <summary>Keeps a file that is asked for again from a deletion that has not yet happened.</summary>
    static void Spare(string path)
    {
        lock (Doomed)
        {
            Doomed.Remove(path);

            // One being deleted now is gone once this returns, and is fetched afresh.
            while (deletingNow == path)
            {
                Monitor.Wait(Doomed);
            }
        }
    }

    static void DeleteDoomed()
    {
        while (true)
        {
            lock (Doomed)
            {
                Monitor.PulseAll(Doomed);
                deletingNow = Doomed.FirstOrDefault();
                if (deletingNow is null)
                {
                    isDeleting = false;
                    return;
                }

                Doomed.Remove(deletingNow);
            }

            try
            {
                File.Delete(deletingNow);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Windows keeps a clip that is being played; the next pruning takes it.
                Log.Warning($"A cached file stays for now: {error.Message}");
            }
            catch (Exception error)
            {
                // The worker goes on with the rest: a fault here must not end the app.
                Log.Error($"A cached file could not be deleted: {error.Message}");
            }
        }
    }
}
