/*
 * Lists the brand street's shops with their goods, from which OpenShops makes signs, pictures and
 * store records, HangBoards makes posters, and WebPages makes product pages. Order carries
 * meaning: a shop's index fixes its position and so its ids, and an item's index fixes its slug,
 * such as tea-2, which names its files and its page. The first item of each shop is the one on its
 * poster, and the 32 posters need eight shops. A slug must be unique, and must not be event or
 * pavilion, whose .png names are taken. Reordering or renaming changes stored records, so it calls
 * for a new Edition.
 */
using static Corvane.LocalVenue.Content.Palette;

namespace Corvane.LocalVenue.Content;

static partial class Copy
{
    /// <summary>In their order along the street, from position 2.</summary>
    public static readonly Shop[] Shops =
    [
        new("tea", "半山茶事", "Hillside Tea", "一盏茶的慢时光", "高山茶园直采|小批量手工制作|附赠冲泡手册", Jade,
            new("提梁壶", "Bail-handle Teapot", "竹柄青釉，出水利落", 368, art => art.Teapot()),
            new("云雾绿茶", "Cloud Mist Green", "清明前的第一捧新芽", 128, art => art.Caddy()),
            new("白瓷茶杯", "Tasting Cup", "薄胎白瓷，留香更久", 88, art => art.Cup())),
        new("coffee", "早岛咖啡", "Early Isle Coffee", "把清晨装进杯子", "下单当天烘焙|产地可以追溯|包装可回收", Clay,
            new("日晒咖啡豆", "Sun-dried Beans", "莓果与红糖的甜", 98, art => art.Beans()),
            new("手冲套装", "Pour-over Set", "三分钟的小小仪式", 258, art => art.Dripper()),
            new("拿铁杯", "Latte Cup", "宽口圆底，正好拉花", 76, art => art.Cup())),
        new("flowers", "拾花记", "Petal Diary", "每周一束好心情", "清晨采摘，冷链送达|花艺师手工搭配|附养护卡片", Rose,
            new("郁金香", "Spring Tulips", "把春天放在窗边", 139, art => art.Tulips()),
            new("晨光花束", "Morning Bouquet", "当季鲜花，随手成束", 199, art => art.Bouquet()),
            new("案头绿植", "Desk Plant", "耐阴好养，四季常青", 69, art => art.PotPlant())),
        new("books", "纸上远方", "Paper Horizons", "读一页，走一程", "锁线装订，可以平摊|环保纸张印制|赠藏书票一枚", Sun,
            new("远山集", "Distant Hills", "四十篇山中随笔", 68, art => art.Book()),
            new("四时之书", "Four Seasons Set", "一年四册，慢慢读完", 228, art => art.BookSet()),
            new("旅人手记", "Traveller's Notes", "布面精装，附铅笔", 49, art => art.Notebook())),
        new("sound", "回声实验室", "Echo Workshop", "听见更多细节", "逐件人工调校|可维修的模块设计|两年质量保证", Night,
            new("静海耳机", "Still Sea Headphones", "戴上，世界就安静了", 899, art => art.Headphones()),
            new("木语音箱", "Timber Speaker", "整木箱体，声音温润", 1280, art => art.Speaker()),
            new("黑胶唱片", "Rhythm on Vinyl", "峰会原声限量版", 188, art => art.Record())),
        new("ceramics", "青窑", "Blue Kiln", "泥与火的日用之美", "手工拉坯，件件不同|高温烧制，釉面安全|破损包换", Sea,
            new("水纹梅瓶", "Ripple Vase", "一枝花就够了", 420, art => art.Vase()),
            new("叠叠碗", "Nesting Bowls", "三只一组，盛满三餐", 168, art => art.Bowls()),
            new("团花盘", "Blossom Plate", "手绘七十片花瓣", 236, art => art.Plate())),
        new("lamps", "晚灯", "Evening Lamp", "为回家的人留一盏", "暖光无频闪|亮度无级调节|灯芯可以更换", Pine,
            new("蘑菇台灯", "Dome Lamp", "床头的一小片黄昏", 329, art => art.DomeLamp()),
            new("纸月亮", "Paper Moon", "竹骨宣纸，光也柔软", 269, art => art.Lantern()),
            new("夜读灯", "Reading Lamp", "光只落在书页上", 399, art => art.DeskLamp())),
        new("bakery", "麦田来信", "Wheatfield Post", "今天也有好面包", "每日清晨现烤|石磨面粉，天然酵种|当天售完为止", Sea,
            new("乡村面包", "Country Loaf", "十八小时慢发酵", 38, art => art.Loaf()),
            new("黄油可颂", "Butter Croissant", "二十七层的酥脆", 16, art => art.Croissant()),
            new("草莓蛋糕", "Strawberry Cake", "值得庆祝的平常日子", 158, art => art.Cake())),
    ];

    /// <summary>
    /// OpenPavilion opens it at position 1, which is why the shops above start from 2. It has a
    /// motif and no goods, so Subject.Draw paints an artwork for it and not a still life.
    /// </summary>
    public static readonly Subject Pavilion = new("远见馆", "The Vista Pavilion", "坐下来，看一段风景", Night, Motif.Arches);
}
