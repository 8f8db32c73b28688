/*
 * Checks the shops, pavilion clips and billboards of the street. The constructor registers a scene
 * whose loader builds two shops, two billboards and the shop panel, then enters it, so the panel
 * exists only from that point on. Goods come in through StreetMgr.PutOnShelf, land in one of a
 * shop's three slots and show on the panel's buttons when that shop is open. Pictures are put into
 * the cache beforehand, so the tests wait for PictureLoader and not for downloads.
 */
using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Engine.Media;
using Corvane.Engine.UI;
using Corvane.Protocol.Api;
using Corvane.Scenes.Street;
using Corvane.Tests.Client.Backend;

namespace Corvane.Tests.Client.Spaces;

public sealed class StreetShopTests : BackendTest
{
    readonly StreetMgr street = new() { Joystick = new SceneObject("Joystick"), _defaultTexture = new Texture(2, 2) };
    NewShopCanvas panel = null!;

    public StreetShopTests()
    {
        Global.isGottenTotalPermission = true;
        // The loader runs when the scene is entered, not here, which is why the panel field starts
        // as null and must not be used before Enter.
        Scene.Register("Street", load =>
        {
            panel = ShopPanel.Build();
            load.Root.With(new SceneObject("hallmgr").With(street), Counter(2), Counter(3), Billboard("A"),
                Billboard("B"), panel.Owner);
            return [];
        });
        Enter("Street");
        Pass(0.1);
    }

    GoodsManager Shelf(int position) => panel.goodsManagersDic[position];

    [Fact]
    public void AGoodsTakesTheSlotOfItsOrderAndADeletionEmptiesIt()
    {
        (int Order, int Id)[] arrivals = [(1, 11), (2, 12), (3, 13), (4, 14), (0, 10), (2, 22)];
        // Orders 1 to 3 fill slots 0 to 2. Orders 4 and 0 lie outside and are dropped, and goods
        // 22 take the slot of goods 12 because both have order 2.
        foreach (var (order, id) in arrivals)
        {
            StreetMgr.PutOnShelf(2, new GoodInfo { id = id, goods_order = order, goods_url = $"https://shop/{id}" });
        }

        // No shop stands at position 99, so this call must change nothing and raise no error.
        StreetMgr.PutOnShelf(99, new GoodInfo { id = 5, goods_order = 1 });
        Assert.Equal([11, 22, 13], Shelf(2).newGoodsMap.Select(goods => goods!.goodsId));
        Assert.All(Shelf(3).newGoodsMap, Assert.Null);

        panel.DeleteGoods(2, 22);
        // Goods 11 lie in shop 2, so deleting them from shop 3 must leave them where they are.
        panel.DeleteGoods(3, 11);
        Assert.Equal([11, null, 13], Shelf(2).newGoodsMap.Select(goods => goods?.goodsId));
        panel.ClearGoods(2);
        Assert.All(Shelf(2).newGoodsMap, Assert.Null);
    }

    [Fact]
    public void EachShopShowsItsOwnLogoAndGoodsAndAnEmptySlotIsEmpty()
    {
        // The two logos differ in width, 30 and 40, so the width alone tells whose logo the panel
        // shows.
        var (logoA, logoB) = (Picture("a.png", 30, 20), Picture("b.png", 40, 20));
        StreetMgr.PutOnShelf(2, WithPictures(21, 1));
        StreetMgr.PutOnShelf(2, WithPictures(22, 2));
        StreetMgr.PutOnShelf(3, WithPictures(31, 1));
        // Both loads are started before the wait, so a logo that landed at the wrong shop would
        // show up below.
        Await(Loaded(panel.Run(panel.LoadLogo(2, logoA)), panel.Run(panel.LoadLogo(3, logoB))));

        panel.Active(Shelf(2));
        Await(() => !PictureLoader.IsBusy);
        Assert.Equal((30, "https://shop/22"), (panel.briefImage.Texture!.Width, panel.buttons[1].link));
        panel.OnExitClick();

        panel.Active(Shelf(3));
        Await(() => !PictureLoader.IsBusy);
        Assert.Equal(40, panel.briefImage.Texture!.Width);
        // The second button showed goods 22 of the other shop a moment ago; it must lose both its
        // link and its picture.
        Assert.Equal(["https://shop/31", "", ""], panel.buttons.Select(button => button.link));
        Assert.Equal([true, false, false], panel.buttons.Select(button => button.image.Active));
        panel.OnExitClick();
    }

    [Fact]
    public void AnOpenPanelFollowsGoodsThatMoveChangeAndGo()
    {
        StreetMgr.PutOnShelf(2, WithPictures(21, 1));
        StreetMgr.PutOnShelf(2, WithPictures(22, 2));
        panel.Active(Shelf(2));
        Await(() => !PictureLoader.IsBusy);

        // The operator moves goods 21 from the first place to the third.
        StreetMgr.PutOnShelf(2, WithPictures(21, 3));
        Await(() => !PictureLoader.IsBusy);
        Assert.Equal([null, 22, 21], Shelf(2).newGoodsMap.Select(goods => goods?.goodsId));
        Assert.Equal(["", "https://shop/22", "https://shop/21"], Links());
        Assert.Equal([false, true, true], panel.buttons.Select(button => button.image.Active));

        // In the detail view too, a change shows at once and the view stays.
        panel.buttons[2].OnPointerClick(new PointerEvent(0, Vector2.Zero));
        StreetMgr.PutOnShelf(2, WithPictures(21, 3, link: "https://shop/21b"));
        panel.DeleteGoods(2, 22);
        Await(() => !PictureLoader.IsBusy);
        Assert.Equal((1, "https://shop/21b"), (panel.state, panel.buttons[2].link));
        Assert.Equal([false, false, true], panel.buttons.Select(button => button.image.Active));
        // In the detail view the button carries the detail picture, so the refresh must not put
        // the logo back.
        Assert.Equal(panel.buttons[2].detailSprite, panel.buttons[2].image.Texture);

        // Clearing happens while the panel is still open, so the buttons have to follow at once
        // and not at the next opening.
        panel.ClearGoods(2);
        Assert.Equal(["", "", ""], Links());
        Assert.All(panel.buttons, button => Assert.False(button.image.Active));
        panel.OnExitClick();
        panel.OnExitClick();

        IEnumerable<string> Links() => panel.buttons.Select(button => button.link);
    }

    [Fact]
    public void OnlyAWebLinkOpensAndTheCacheKeepsNamesFromTheServerInside()
    {
        StreetMgr.PutOnShelf(2, new GoodInfo { id = 1, goods_order = 1, goods_url = "file:///etc/passwd" });
        StreetMgr.PutOnShelf(2, new GoodInfo { id = 2, goods_order = 2, goods_url = "https://example.com/tea" });
        panel.Active(Shelf(2));
        // The index counts from 0, so this tries the file link first and the web link second; just
        // the second may reach the device.
        foreach (var index in (int[])[0, 1])
        {
            panel.newDetail.curIndexNum = index;
            panel.newDetail.OnGoodsLinkClick();
        }

        Assert.Equal([new Uri("https://example.com/tea")], Device.OpenedAddresses);
        // The name tries to climb two folders up, yet the result must still lie directly in the
        // folder for goods details.
        var cached = StreetMgr.GoodsFile(new SourceInfo { id = 7, file_name = "../../UserSettings.txt" });
        Assert.Equal(StreetMgr.SourceFilePathGoodDetails, Path.GetDirectoryName(cached));
        panel.OnExitClick();
    }

    [Fact]
    public void APavilionClipThatEitherPlayerRefusesEndsItsPreparation()
    {
        var (screen, full) = (new ClipPlayer(), new ClipPlayer());
        Scene.Add(new SceneObject("Screens").With(screen, full));
        var page = Path.Combine(DataFolder, "page.mp4");
        File.WriteAllText(page, "<html>404</html>");
        var started = false;

        // This schedules DelayPlayVideo2, which waits for the two players. As neither can read the
        // page, the schedule has to end without calling back, or it would keep waiting for a clip
        // that never gets ready.
        street.DealSource2(page, 1, screen, full, () => started = true);
        Assert.True(street.IsScheduled(nameof(StreetMgr.DelayPlayVideo2)));
        Await(() => screen.HasFailed && full.HasFailed);
        Pass(0.1);
        Assert.False(street.IsScheduled(nameof(StreetMgr.DelayPlayVideo2)));
        Assert.False(started || screen.IsPlaying || full.IsPlaying);
    }

    [Fact]
    public void TheBillboardsTakeTheirNamesLinksAndSwitches()
    {
        // A name is a billboard's key and a number: 1 sets the link, 2 the text about it, 3 the
        // title on the board and 4 the switch, where "0" hides the board. The last three names
        // match no billboard or have no proper number, and together they may cause one error.
        string[] names = ["A-1", "A-2", "A-3", "A-4", "B-3", "B-4", "C-1-2", "D", "A-x"];
        string[] values = ["https://a", "关于 A", "展板甲", "1", "展板乙", "0", "https://c", "https://d", "?"];
        street.TakeGoods(StreetMgr.BillboardPosition,
            [.. names.Zip(values, (name, value) => new GoodInfo { goods_name = name, goods_url = value })]);

        Assert.Equal(("https://a", "关于 A"), (street.dicKestraneURL["A"], street.dicKestraneURLContent["A"]));
        Assert.Equal(["A"], street.dicKestraneURL.Keys);
        // Billboard B has been switched off by now, so hidden objects must be included to find it.
        var boards = Scene.Root.Subtree(includeHidden: true).Where(node => node.Tag == StreetMgr.BrowserTag).ToList();
        Assert.Equal(["展板甲", "展板乙"], boards.Select(board => board.Children[0].Require<TextMesh>().Text));
        Assert.Equal([true, false], boards.ConvertAll(board => board.Active));
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void AGoodsPictureFitsWholeInItsFrame()
    {
        (Vector2 Frame, Vector2 Picture, Vector2 Min, Vector2 Max)[] cases =
        [
            (new(300, 100), new(100, 200), new(0.4167f, 0), new(0.5833f, 1)),
            (new(100, 300), new(200, 100), new(0, 0.4167f), new(1, 0.5833f)),
            (new(200, 100), new(50, 50), new(0.25f, 0), new(0.75f, 1)),
            (new(300, 100), new(200, 100), new(1 / 6f, 0), new(5 / 6f, 1)),
            (new(100, 300), new(100, 200), new(0, 1 / 6f), new(1, 5 / 6f)),
        ];
        // The anchors are fractions of the frame around a centred picture. A 100 x 200 picture in
        // a 300 x 100 frame shrinks to 50 x 100, a sixth of the width, and so runs from 0.4167 to
        // 0.5833. A small picture is enlarged: 50 x 50 fills the height of a 200 x 100 frame and
        // half its width.
        foreach (var (frame, picture, min, max) in cases)
        {
            var (low, high) = NewGoodsButton.FitAnchors(frame, picture);
            Assert.Equal((min.X, min.Y, max.X, max.Y), (low.X, low.Y, high.X, high.Y), Tolerance);
        }

        // The margin of 49 is taken off at both ends and the rest is split into three, so item 1
        // begins at 49 + 2495.71 / 3, about 880.9.
        Assert.Equal(49 + ((2593.71f - 98) / 3), NewDetail.TopOf(1, 49, 2593.71f), 0.01f);
        // The label ends at the first dot, not the last, and a name without a dot stays whole.
        string[] clips = ["金牛.mp4.bak", "a", "b c."];
        Assert.Equal(["金牛", "a", "b c"], clips.Select(StreetUIMgr.LabelOf));
    }

    /// <summary>
    /// The tasks are already running when they are passed in; the returned condition just asks
    /// again at each poll whether all have ended.
    /// </summary>
    static Func<bool> Loaded(params FrameTask[] tasks) => () => tasks.All(task => task.IsDone);

    /// <summary>
    /// Compares value by value with a margin of 0.001, since expected anchors such as 0.4167 are
    /// rounded.
    /// </summary>
    static bool Tolerance((float, float, float, float) a, (float, float, float, float) b) =>
        Math.Abs(a.Item1 - b.Item1) < 1e-3 && Math.Abs(a.Item2 - b.Item2) < 1e-3 && Math.Abs(a.Item3 - b.Item3) < 1e-3
        && Math.Abs(a.Item4 - b.Item4) < 1e-3;

    /// <summary>With a logo and a detail picture in the cache already.</summary>
    static GoodInfo WithPictures(int id, int order, string? link = null)
    {
        SourceInfo[] pictures =
        [
            new() { id = id, detail_type = 1, file_name = "logo.png", url = "http://127.0.0.1:1/x" },
            new() { id = id, detail_type = 4, file_name = "detail.png", url = "http://127.0.0.1:1/y" },
        ];
        Directory.CreateDirectory(StreetMgr.SourceFilePathGoodDetails);
        // The paths come from StreetMgr.GoodsFile itself, so the files lie just where the street
        // looks them up. The addresses above point to a local port where normally nothing listens,
        // so a missed cache could not be hidden by a download.
        Array.ForEach(pictures, file => File.WriteAllBytes(StreetMgr.GoodsFile(file), new Texture(60, 60).EncodePng()));
        var url = link ?? $"https://shop/{id}";
        return new GoodInfo { id = id, goods_order = order, goods_url = url, source = pictures };
    }

    /// <summary>
    /// The id is the position by which PutOnShelf and the panel's dictionary find the shop.
    /// </summary>
    static SceneObject Counter(int position) =>
        new SceneObject($"Shop{position}").With(new GoodsManager { id = position });

    /// <summary>
    /// The name object must be added first, because the billboard test reads the title from the
    /// board's first child.
    /// </summary>
    static SceneObject Billboard(string key) => new SceneObject(key) { Tag = StreetMgr.BrowserTag }
        .With(new SceneObject("Name").With(new TextMesh { Text = key }))
        .With(new trig { canvas = new SceneObject("Panel"), urlName = key });

    string Picture(string name, int width, int height)
    {
        var path = Path.Combine(DataFolder, name);
        File.WriteAllBytes(path, new Texture(width, height).EncodePng());
        return path;
    }
}
