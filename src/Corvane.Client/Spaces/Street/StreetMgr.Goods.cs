/*
 * Sorts goods by street position and hands them to whatever shows them. TakeGoods handles a whole
 * reply and TakeChangedGoods a single goods, which it merges without clearing anything. Both share
 * TakePavilionGoods, ListClips and PutOnShelf; billboards are read from a whole reply only. The
 * pavilion's reply sets isPavilionKnown, for which the clip clean-up started by TakeVideoList
 * waits, so those two replies may come in either order.
 */
using System.Globalization;
using Corvane.Engine.UI;
using Corvane.Protocol.Api;

namespace Corvane.Client.Spaces;

// What the goods of each street position become: the pavilion's displays, the cinema's list, the link billboards, or
// the goods on a shop's shelf. The same roads serve the reply at the start and the operator's later changes.
public sealed partial class StreetMgr
{
    public const string BrowserTag = "browserObj";

    /// <summary>The pavilion's displays by goods name, with the kind of file that each shows.</summary>
    static readonly Dictionary<string, (int Display, int DetailType)> Displays = new()
    {
        ["大屏"] = (1, ScreenClip),
        ["桌面屏1"] = (2, 1),
        ["桌面屏2"] = (3, 1),
        ["桌面屏3"] = (4, 1),
        ["桌面屏4"] = (5, 1),
    };

    /// <summary>The two goods of the cinema's list whose changes are taken live.</summary>
    static readonly string[] LiveListGoods = ["商家A", "商家B"];

    /// <summary>The goods reply of one street position.</summary>
    public void TakeGoods(int position, List<GoodInfo> goods)
    {
        switch (position)
        {
            case PavilionPosition:
                dicGoodIdToPosition.Clear();
                goods.ForEach(TakePavilionGoods);
                // Set only after the loop, when keptFiles holds the pavilion's files; set sooner,
                // it could let Prune delete a clip still in use.
                isPavilionKnown = true;
                break;
            // In another scene a video list or billboard reply matches no case, since the last one
            // excludes both positions, and is dropped.
            case VideoListPosition when Scene.Name == "Street":
                TakeVideoList(goods);
                break;
            case BillboardPosition when Scene.Name == "Street":
                TakeBillboards(goods);
                break;
            case not (VideoListPosition or BillboardPosition):
                foreach (var good in goods)
                {
                    PutOnShelf(position, good);
                }

                break;
        }
    }

    /// <summary>A goods added or changed by the operator, in the shop at that position.</summary>
    public void TakeChangedGoods(int position, GoodInfo good)
    {
        switch (position)
        {
            case VideoListPosition when LiveListGoods.Contains(good.goods_name):
                // With null lists only dicDianpuVideo changes: no cached clip is deleted and the
                // cinema's list of names is not refreshed.
                ListClips(good, null, null);
                break;
            case PavilionPosition:
                TakePavilionGoods(good);
                break;
            case not (VideoListPosition or BillboardPosition):
                PutOnShelf(position, good);
                break;
        }
    }

    /// <summary>
    /// The files are fetched into the cache even when no panel exists or the position has no
    /// counter; only the shelf entry is lost then.
    /// </summary>
    public static void PutOnShelf(int position, GoodInfo good)
    {
        List<GoodsSource> entries = [];
        getResource(good, ref entries);
        NewShopCanvas.Instance?.AddGoods(position, [.. entries]);
    }

    /// <summary>
    /// A goods whose name is not in Displays is ignored. "桌面屏1" gives display 2 and kind 1, so its
    /// files of kind 1 go to display 2, which DealSource draws on Desks[0].
    /// </summary>
    void TakePavilionGoods(GoodInfo good)
    {
        if (!Displays.TryGetValue(good.goods_name, out var display))
        {
            return;
        }

        dicGoodIdToPosition[good.id] = display.Display;
        foreach (var file in good.source ?? [])
        {
            if (file.detail_type == display.DetailType)
            {
                getSourceFromServer(file, display.Display);
            }
        }
    }

    void TakeVideoList(List<GoodInfo> goods)
    {
        dicDianpuVideo.Clear();
        List<string> names = [];
        List<string> cacheNames = [];
        foreach (var good in goods)
        {
            ListClips(good, names, cacheNames);
        }

        DeleteNotListVideo(cacheNames);
        StreetUIMgr.Instance?.UpdateDdVideo(names);
    }

    /// <summary>
    /// Records clips without downloading them. The key is the bare file name, so a later clip of
    /// the same name replaces the earlier one.
    /// </summary>
    void ListClips(GoodInfo good, List<string>? names, List<string>? cacheNames)
    {
        foreach (var file in good.source ?? [])
        {
            if (file.detail_type != ScreenClip)
            {
                continue;
            }

            dicDianpuVideo[file.file_name] = new SourceInfo
            {
                detail_type = file.detail_type,
                file_name = file.file_name,
                id = file.id,
                source_type = file.source_type,
                url = file.url,
            };
            names?.Add(file.file_name);
            // Must match the name that GoodsFile builds, or Prune would take a listed clip for an
            // unlisted one: id 7 and "a.mp4" give "7_a.mp4".
            cacheNames?.Add($"{file.id}_{file.file_name}");
        }
    }

    void TakeBillboards(List<GoodInfo> goods)
    {
        dicKestraneURL.Clear();
        dicKestraneURLContent.Clear();
        dicKestraneURLName.Clear();
        foreach (var good in goods)
        {
            // Exactly one dash is required: "A-2" gives key "A" and part 2, while "A" and "A-B-2"
            // are skipped without a log entry.
            if (good.goods_name.Split('-') is not [var key, var part])
            {
                continue;
            }

            if (!int.TryParse(part, CultureInfo.InvariantCulture, out var k))
            {
                Log.Error($"The billboard goods \"{good.goods_name}\" has no number after its dash.");
                continue;
            }

            switch (k)
            {
                case 1:
                    dicKestraneURL[key] = good.goods_url;
                    break;
                case 2:
                    dicKestraneURLContent[key] = good.goods_url;
                    break;
                case 3:
                    dicKestraneURLName[key] = good.goods_url;
                    break;
                case 4 when int.TryParse(good.goods_url, CultureInfo.InvariantCulture, out var onOff):
                    dicKestraneURLOnOff[key] = onOff;
                    break;
                // Reached only when the guard above fails, so a switch that is missing or not a
                // number stores nothing.
                case 4:
                    Log.Error($"The billboard \"{key}\" has a switch that is no number.");
                    break;
            }
        }

        // Runs after the loop because one billboard's name and switch come as separate goods.
        // Hidden boards are included, or one switched off could not be switched on again.
        foreach (var board in Scene.Root.Subtree(includeHidden: true))
        {
            if (board.Tag == BrowserTag && board.Get<trig>() is { } link)
            {
                ShowBillboard(board, link.urlName);
            }
        }
    }

    void ShowBillboard(SceneObject board, string key)
    {
        // Without a name the board keeps both its text and its visibility; without a switch it
        // gets the name but keeps its visibility.
        if (!dicKestraneURLName.TryGetValue(key, out var name))
        {
            Log.Error($"The billboard \"{key}\" has no name.");
            return;
        }

        board.Children[0].GetBelow<TextMesh>(includeHidden: true)?.Text = name;
        if (!dicKestraneURLOnOff.TryGetValue(key, out var onOff))
        {
            Log.Error($"The billboard \"{key}\" has no switch.");
            return;
        }

        board.Active = onOff != 0;
    }
}
