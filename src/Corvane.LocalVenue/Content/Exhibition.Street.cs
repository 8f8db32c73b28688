/*
 * Builds the store's shops and goods: the street, the pavilion with its cinema and link boards,
 * and four shops that only carry settings. Open adds a shop and Stock adds goods to the latest
 * one, so each Open must be followed by its own Stock calls before the next. Pictures and clips
 * are registered with files as they are named, and Media wraps each name in a record that travels
 * inside its goods and not in sources. Install later saves both lists.
 */
using Corvane.Protocol.Api;

namespace Corvane.LocalVenue.Content;

// A shop's id is its position plus 200; the id of its goods is the shop's times a hundred, plus their order.
sealed partial class Exhibition
{
    /// <summary>
    /// These roles go out as detail_type and tell the media of one item apart.
    /// </summary>
    const int Logo = 1;
    const int Clip = 2;
    const int Brief = 3;
    const int Detail = 4;

    void OpenShops()
    {
        foreach (var (index, shop) in Copy.Shops.Index())
        {
            // Position 1 belongs to the pavilion, so index 0 opens at position 2 with id 202.
            Open(index + 2, shop.Name, files.Wide($"{shop.Slug}.png", sheet => Layouts.ShopSign(sheet, shop)));
            foreach (var item in shop.Goods)
            {
                var (subject, name) = (shop.SubjectOf(item), shop.SlugOf(item));
                var tile = files.Picture($"{name}.jpg", 600, 600, 0.8f, sheet => Layouts.GoodsTile(sheet, subject));
                var brief = files.Wide($"{name}-brief.jpg", sheet => Layouts.Landscape(sheet, subject, 0), 0.75f);
                var detail = files.Picture(
                    $"{name}-detail.jpg", 600, 1200, 1, sheet => Layouts.GoodsDetail(sheet, shop, item));
                // The link holds the item's slug, which WebPages.Find looks up again to build the
                // page.
                Stock(item.Name, Addresses.OfPage(name), Media(Logo, tile), Media(Brief, brief), Media(Detail, detail));
            }
        }
    }

    void OpenPavilion()
    {
        Open(1, Copy.Pavilion.Title, files.Wide("pavilion.png", sheet => Layouts.Landscape(sheet, Copy.Pavilion, 0)));
        Stock("大屏", "", Media(Clip, SampleClip));
        // Takes advert-53.jpg to advert-56.jpg, wide boards that HangBoards has already
        // registered, so nothing is drawn anew.
        foreach (var (index, picture) in SamplePictures.TakeLast(4).Index())
        {
            Stock($"桌面屏{index + 1}", "", Media(Logo, picture));
        }

        // The cinema lists each clip by its file name.
        SourceInfo Film(Subject subject, int pitch) => Media(
            Clip, files.Clip(subject.Title, pitch, (sheet, phase) => Layouts.Panorama(sheet, subject, phase)));
        Open(50, "放映厅", "event.png");
        Stock("商家A", "", Film(Copy.Exhibits[0], 220), Film(Copy.Exhibits[3], 148));
        Stock("商家B", "", Film(Copy.Exhibits[4], 164), Film(Copy.Exhibits[12], 132));

        // Each Billboard call adds four goods, so A has orders 1 to 4, B 5 to 8 and C 9 to 12.
        Open(51, "链接展板", "event.png");
        Billboard("A", "峰会主页", WebPages.Event, "了解本届峰会的主题、论坛与展区。");
        Billboard("B", "今日论坛", WebPages.Talks, "六场论坛正在直播，看看哪一场适合您。");
        Billboard("C", "逛展指南", WebPages.Places, "大厅、会场、露台与街区，一页看完。");
    }

    /// <summary>The hall reads its own settings from the goods of four shops that no one can visit.</summary>
    void ListHallSettings()
    {
        // The setting's value goes into the link field, whether it is an address or plain text,
        // and the goods' name tells which setting it is.
        Open(100, Copy.Title, "event.png");
        Stock("峰会主页", Addresses.OfPage(WebPages.Event));
        Stock("峰会简介", $"{Copy.Title}：{Copy.Theme}。打开峰会主页，了解论坛与展区。");
        Stock("合作方签到", Addresses.Web + Addresses.PartnerPath);
        Open(101, "会场名称", "event.png");
        Array.ForEach(Copy.Rooms, room => Stock($"{room.Id} 号厅", room.Name));
        Open(102, "大厅服务器", "event.png");
        Stock("大厅1", Addresses.HallServer);
        Open(103, "街区服务器", "event.png");
        Stock("街区1", Addresses.StreetServer);
    }

    /// <summary>
    /// The suffix tells the entries apart: 1 is the link, 2 the description, 3 the name. All four
    /// values go into the link field.
    /// </summary>
    void Billboard(string key, string name, string page, string description)
    {
        Stock($"{key}-1", Addresses.OfPage(page));
        Stock($"{key}-2", description);
        Stock($"{key}-3", name);
        Stock($"{key}-4", "1");
    }

    /// <summary>
    /// Each shop takes a fresh logo id, even where several share event.png.
    /// </summary>
    void Open(int position, string name, string logo) => shops.Add(new()
    {
        id = 200 + position,
        store_order = position,
        store_name = name,
        store_logo_id = ++lastFileId,
        url = Addresses.OfFile(logo),
    });

    /// <summary>Adds goods to the shop that was opened last.</summary>
    void Stock(string name, string link, params SourceInfo[] media)
    {
        // Throws if no shop has been opened.
        var shop = shops[^1].id;
        // The third item of shop 202 gets order 3 and id 20203. Past 100 items the ids would run
        // into the next shop's: order 101 gives 20301, the first item of shop 203.
        var order = goods.Count(other => other.store_id == shop) + 1;
        goods.Add(new()
        {
            id = (shop * 100) + order,
            store_id = shop,
            goods_order = order,
            goods_name = name,
            goods_url = link,
            source = media,
        });
    }

    /// <summary>
    /// Draws from the same counter as Hang and Open, so no two files of an edition share an id.
    /// </summary>
    SourceInfo Media(int role, string file) => new()
    {
        id = ++lastFileId,
        detail_type = role,
        source_type = KindOf(file),
        file_name = file,
        url = Addresses.OfFile(file),
    };
}
