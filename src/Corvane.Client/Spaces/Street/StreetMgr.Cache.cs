using Corvane.Client.Core;
using Corvane.Client.Video;
using Corvane.Engine.Media;
using Corvane.Protocol.Api;

namespace Corvane.Client.Spaces;

// The street's two cache folders. A file is never fetched again while one of its name is there, and a name from the
// server cannot lead out of its folder.
public sealed partial class StreetMgr
{
    const int ScreenClip = 2;

    static readonly string[] ClipExtensions = [".mp4", ".mkv", ".mov", ".webm", ".avi"];

    /// <summary>The files that the pavilion and the shops use in this visit, which the clean-up leaves alone.</summary>
    readonly HashSet<string> keptFiles = [];

    bool isPavilionKnown;

    public static string GoodsFile(SourceInfo source) =>
        SafePath.Within(SourceFilePathGoodDetails, $"{source.id}_{source.file_name}");

    /// <summary>Adds the files of a cache folder to the list, and creates the folder if it is missing.</summary>
    public static void getAllFilePath(string path, ref List<string> files)
    {
        Directory.CreateDirectory(path);
        if (Global.isGottenTotalPermission)
        {
            files.AddRange(Directory.GetFiles(path));
        }
    }

    public static void getShopLogo(int shopId, int shopPosition, int logo_id, string url)
    {
        if (Instance is not { } street)
        {
            return;
        }

        var path = SafePath.Within(SourceFilePathShopLogo, $"{shopId}_{logo_id}.png");
        if (File.Exists(path))
        {
            street.ShowLogo(shopPosition, path);
        }
        else
        {
            street.Run(new RequestDownload(url, path).Download(() => street.ShowLogo(shopPosition, path)));
        }
    }

    /// <summary>Makes a goods' record for the shop panel, and fetches those of its files that are not cached.</summary>
    public static void getResource(GoodInfo good, ref List<GoodsSource> sources)
    {
        var record = new GoodsSource
        {
            goodsLink = good.goods_url ?? "",
            goodsId = good.id,
            position = good.goods_order,
        };
        foreach (var file in good.source ?? [])
        {
            var path = GoodsFile(file);
            Instance?.keptFiles.Add(path);
            if (!File.Exists(path))
            {
                // The shop panel may show the goods before its pictures are here.
                var download = new RequestDownload(file.url, path);
                Instance?.Run(download.Download(() => NewShopCanvas.Instance?.TakeFile(path)));
            }

            switch (file.detail_type)
            {
                case 1:
                    record.logoURL = path;
                    break;
                case 3:
                    record.briefIntroURL = path;
                    break;
                case 4:
                    record.detailURL = path;
                    break;
            }
        }

        sources.Add(record);
    }

    /// <summary>Caches one file of a pavilion display and shows it there.</summary>
    public void getSourceFromServer(SourceInfo source, int position)
    {
        var path = GoodsFile(source);
        keptFiles.Add(path);
        if (File.Exists(path))
        {
            if (path.Contains("mp4", StringComparison.Ordinal) || path.Contains("mkv", StringComparison.Ordinal))
            {
                VideoCanvas.Instance?.file_path = path;
            }

            DealSource(path, position);
        }
        else
        {
            Run(new RequestDownload(source.url, path).Download(() => DealSource(path, position)));
        }
    }

    public void DealSource(string path, int position)
    {
        if (position is >= 2 and <= 5)
        {
            Run(getSourceFromPath(path, Desks[position - 2].Material, false));
        }
    }

    /// <summary>Caches a listed clip and prepares it on both players.</summary>
    public void getSourceFromServer2(SourceInfo source, int position, ClipPlayer vp, ClipPlayer vpFull, Action callback)
    {
        var path = GoodsFile(source);
        keptFiles.Add(path);
        if (File.Exists(path))
        {
            DealSource2(path, position, vp, vpFull, callback);
        }
        else
        {
            var download = new RequestDownload(source.url, path);
            Run(download.Download(() => DealSource2(path, position, vp, vpFull, callback)));
        }
    }

    public void DealSource2(string path, int position, ClipPlayer vp, ClipPlayer vpFull, Action callback)
    {
        var content = new StreetVideoPlayerContent { path = path, vp = vp, vpFull = vpFull, callback = callback };
        if (position == 1)
        {
            // Only the latest pick is prepared.
            Cancel(nameof(DelayPlayVideo2));
            Run(nameof(DelayPlayVideo2), content);
        }
        else
        {
            DealSource(path, position);
        }
    }

    public IEnumerable<Wait> DelayPlayVideo2(StreetVideoPlayerContent vpContent)
    {
        if (string.IsNullOrEmpty(vpContent?.path))
        {
            yield break;
        }

        foreach (var player in (ClipPlayer[])[vpContent.vp, vpContent.vpFull])
        {
            (player.Url, player.PlaysWhenShown) = (vpContent.path, false);
            player.Prepare();
        }

        // A clip that either player refuses ends the wait; the screen keeps its loading picture.
        yield return Wait.Until(() => IsSettled(vpContent.vp) && IsSettled(vpContent.vpFull));
        if (vpContent.vp.HasFailed || vpContent.vpFull.HasFailed)
        {
            yield break;
        }

        vpContent.vp.Loop = vpContent.vpFull.Loop = true;
        if (Global.isOstrel)
        {
            vpContent.callback();
        }
    }

    static bool IsSettled(ClipPlayer player) => player.IsPrepared || player.HasFailed;

    public static IEnumerable<Wait> getSourceFromPath(string filePath, Material targetMat, bool isEmission) =>
        HallMgr.getSourceFromPath(filePath, targetMat, isEmission);

    /// <summary>Puts the default picture back on a pavilion display.</summary>
    public void ResetOstrelSource(int position)
    {
        if (position == 1)
        {
            foreach (var player in (ClipPlayer[])[VideoPlayerOstrelScreen, VideoPlayerOstrelScreen2])
            {
                if (player.IsPlaying)
                {
                    player.Stop();
                }

                player.Owner.Get<MeshRenderer>()?.Material.BaseMap = _defaultTexture;
            }
        }
        else if (position is >= 2 and <= 5)
        {
            Desks[position - 2].Material.BaseMap = _defaultTexture;
        }
    }

    /// <summary>
    /// Deletes the cached clips that the cinema no longer lists. It waits for the pavilion's files, and leaves every
    /// file that the pavilion or a shop uses, also a clip.
    /// </summary>
    public void DeleteNotListVideo(List<string> namelis)
    {
        HashSet<string> listed = [.. namelis.Select(name => SafePath.Within(SourceFilePathGoodDetails, name))];
        Run(Prune(listed));
    }

    /// <summary>Deletes the entry of that name in the folder or in any folder below it.</summary>
    public static void DeleteFolder(string dir, string name)
    {
        if (!Directory.Exists(dir))
        {
            return;
        }

        foreach (var entry in Directory.EnumerateFileSystemEntries(dir, "*", SearchOption.AllDirectories))
        {
            if (Path.GetFileName(entry) == name)
            {
                DeleteEntry(entry);
                return;
            }
        }
    }

    static void DeleteEntry(string entry)
    {
        try
        {
            if (Directory.Exists(entry))
            {
                Directory.Delete(entry, true);
            }
            else
            {
                File.Delete(entry);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"A cached file stays for now: {error.Message}");
        }
    }

    IEnumerable<Wait> Prune(HashSet<string> listed)
    {
        yield return Wait.Until(() => isPavilionKnown);
        if (!Global.isGottenTotalPermission || !Directory.Exists(SourceFilePathGoodDetails))
        {
            yield break;
        }

        foreach (var file in Directory.GetFiles(SourceFilePathGoodDetails))
        {
            var isClip = ClipExtensions.Contains(Path.GetExtension(file).ToLowerInvariant());
            if (isClip && !listed.Contains(file) && !keptFiles.Contains(file))
            {
                DeleteFolder(SourceFilePathGoodDetails, Path.GetFileName(file));
            }
        }
    }

    void ShowLogo(int shopPosition, string path)
    {
        if (shopPosition == PavilionPosition)
        {
            if (MeshBillboard is { } board)
            {
                Run(getSourceFromPath(path, board.Material, true));
            }
        }
        else if (NewShopCanvas.Instance is { } canvas)
        {
            Run(canvas.LoadLogo(shopPosition, path));
        }
    }
}
