/*
 * Holds the venue's shared tables: exhibits, light box words, key visuals, rooms, invitations,
 * switches and phrases. Exhibition reads them by index to draw pictures and number records, so the
 * place of a row often decides its position or id, and some tables must keep a given length.
 * SubjectOf joins a room with its row in RoomLooks to make something that can be drawn. What is
 * saved from here reaches an existing store only when Exhibition.Edition changes; rooms and
 * invitations are loaded at each Install.
 */
using Corvane.LocalVenue.Store;
using static Corvane.LocalVenue.Content.Motif;
using static Corvane.LocalVenue.Content.Palette;

namespace Corvane.LocalVenue.Content;

/// <summary>The words of the exhibition. Every exhibitor, speaker and product is invented.</summary>
static partial class Copy
{
    public const string Name = "未来会展峰会";
    /// <summary>
    /// Has to stay a constant, as does Name, because the constant Welcome text is built from it.
    /// </summary>
    public const string Title = $"Corvane {Name}";
    public const string Theme = "没有距离的相遇";
    public const string ThemeInEnglish = "Meet Beyond Distance";

    /// <summary>
    /// HangBoards counts on 24 rows: its posters use each row once, and its wide boards wrap at 24.
    /// The cinema picks rows 0, 3, 4 and 12 by index and names its clips after their titles, and
    /// agendas pick theirs by room id, so a reordering changes all of these.
    /// </summary>
    public static readonly Subject[] Exhibits =
    [
        new("山水新境", "New Landscapes", "数字山水沉浸展", Jade, Ridges),
        new("形的游戏", "Shapes at Play", "当代平面设计一百件", Sea, Tiles),
        new("光之门", "Gates of Light", "建筑与光的七次对话", Clay, Arches),
        new("近地轨道", "Low Orbit", "从太空回望我们的家", Night, Orbits),
        new("城市森林", "Urban Forest", "让每条街道都有树荫", Pine, Leaves),
        new("听见潮汐", "Hear the Tide", "海洋声音档案", Sea, Tide),
        new("明日之城", "City of Tomorrow", "十五分钟生活圈的设计", Sun, City),
        new("花开有时", "Time to Bloom", "二十四节气色彩展", Rose, Bloom),
        new("流动的线", "Lines in Motion", "生成艺术特别单元", Dusk, Threads),
        new("拾级而上", "Step by Step", "青年设计师年度作品", Ember, Steps),
        new("像素星球", "Pixel Planet", "一个点如何成为世界", Night, Halftone),
        new("大漠长风", "Desert Wind", "清洁能源影像计划", Clay, Ridges),
        new("夜航", "Night Voyage", "灯塔、星图与远方", Dusk, Tide),
        new("一叶知秋", "A Single Leaf", "植物染与天然材料", Clay, Leaves),
        new("门里门外", "Open Doors", "公共空间的再想象", Pine, Arches),
        new("节拍方块", "Blocks of Rhythm", "看得见的音乐", Sun, Tiles),
        new("积木街区", "Building Blocks", "模块化住宅实验", Sea, City),
        new("火星花园", "Garden on Mars", "封闭生态的第一千天", Ember, Orbits),
        new("丝路经纬", "Warp and Weft", "传统织造的数字新生", Jade, Threads),
        new("暮色群山", "Hills at Dusk", "国家公园摄影展", Dusk, Ridges),
        new("昙花一夜", "One Night Only", "延时影像放映", Night, Bloom),
        new("印刷之美", "The Printed Dot", "从活字到网点", Rose, Halftone),
        new("向上生长", "Growing Upward", "无障碍设计提案", Jade, Steps),
        new("纹样新编", "Patterns Retold", "窗棂、砖瓦与织锦", Pine, Tiles),
    ];

    /// <summary>
    /// One light box for each row; row 0 hangs at position 1, row 11 at position 12.
    /// </summary>
    public static readonly Subject[] Words =
    [
        new("山", "MOUNTAIN", "登高而望远", Sea, Ridges),
        new("光", "LIGHT", "推门见天地", Night, Arches),
        new("林", "FOREST", "万物自生长", Jade, Leaves),
        new("海", "OCEAN", "潮来天地青", Night, Tide),
        new("花", "BLOSSOM", "一期一相会", Ember, Bloom),
        new("城", "CITY", "灯火可亲处", Clay, City),
        new("星", "STAR", "抬头即远方", Dusk, Orbits),
        new("风", "WIND", "无形而有迹", Pine, Threads),
        new("形", "FORM", "方圆皆成趣", Rose, Tiles),
        new("月", "MOON", "千里共此时", Sea, Halftone),
        new("行", "JOURNEY", "步步有风景", Sun, Steps),
        new("门", "GATEWAY", "相遇从此始", Rose, Arches),
    ];

    /// <summary>The key visuals of the LED walls; the last two are ribbons.</summary>
    public static readonly Subject[] KeyVisuals =
    [
        new(Theme, ThemeInEnglish, Title, Night, Threads),
        new("欢迎莅临", "Welcome to Corvane", Title, Dusk, Ridges),
        new("潮起东方", "The Rising Tide", Title, Sea, Tide),
        new("万物生长", "All Things Grow", Title, Pine, Leaves),
        new("设计改变日常", "Design for Every Day", "二十四个主题展 · 六场论坛 · 八家小店", Night, Tiles),
        new("品牌街区", "The Brand Street", "沿街慢慢逛，总有一件合心意", Sun, Ridges),
    ];

    /// <summary>
    /// Ids must run from 1 in row order, since RoomLooks is read at Id - 1. The first six rows also
    /// get a wide board in the hall, so rooms with a meeting come first. Install gives the state a
    /// copy of each record, so replacing a room there leaves this table as it is.
    /// </summary>
    public static readonly MeetingRoom[] Rooms =
    [
        new(1, "主会场", "开幕主旨演讲", "Opening Keynote") { Audience = 140 },
        new(2, "星河厅", "没有距离的展厅", "Halls Without Distance") { Audience = 72, HostSwitch = 1 },
        new(3, "山海厅", "可持续设计论坛", "Sustainable Design") { Audience = 56, Screen = "A2" },
        new(4, "云栖厅", "明日城市对话", "Tomorrow's Cities") { Audience = 40 },
        new(5, "青禾厅", "青年创作者之夜", "Young Makers' Night") { Audience = 28 },
        new(6, "观澜厅", "策展人闭门会", "Curators in Private") { Audience = 16, NeedsInvitation = true },
        new(7, "听松厅", "稍后再会", "Between Meetings") { HasMeeting = false },
        new(8, "望舒厅", "布展中", "Closed for Fitting") { HasMeeting = false, IsClosed = true },
    ];

    /// <summary>
    /// One plain code, one personal and one expired, all for room 6, the only room here that needs
    /// an invitation.
    /// </summary>
    public static readonly Invitation[] Invitations =
        [new("CORVANE", 6), new("GUEST01", 6, IsPersonal: true), new("LASTYEAR", 6, HasExpired: true)];

    /// <summary>The switches, in the order of the ids from 1 by which the client knows them.</summary>
    public static readonly string[] Switches =
        ["挥手", "点赞", "鞠躬", "鼓掌", "会场点赞", "传送", "私聊", "街区接待", "链接展板", "街区签到", "进入街区", "接待提示"];

    /// <summary>
    /// Saved as "chat" switches with the ids 1 to 7 in this order; Chatter sends them by id when
    /// free text is not the policy.
    /// </summary>
    public static readonly string[] Phrases =
        ["大家好！", "很高兴认识你", "这个展区真不错", "一起去听演讲吧", "讲得太好了！", "谢谢分享", "回头见"];

    /// <summary>
    /// One look for each room, in the order of the ids: room 6 takes index 5, Pine with Threads. A
    /// ninth room needs a ninth row, or SubjectOf throws.
    /// </summary>
    static readonly (Palette Palette, Motif Motif)[] RoomLooks =
    [
        (Night, Arches), (Dusk, Orbits), (Jade, Tide), (Sea, City),
        (Sun, Bloom), (Pine, Threads), (Clay, Halftone), (Rose, Steps),
    ];

    /// <summary>
    /// The meeting becomes the title and the room goes to the line below, as in "6 号厅 · 观澜厅".
    /// Poster, wide board and agenda all draw from this, so they share their colours.
    /// </summary>
    public static Subject SubjectOf(MeetingRoom room) => new(
        room.Meeting, room.MeetingInEnglish, $"{room.Id} 号厅 · {room.Name}", RoomLooks[room.Id - 1].Palette,
        RoomLooks[room.Id - 1].Motif);
}
