/*
 * Supplies the words that guides hand out: welcome and tips texts, labels of menu pages, and rows
 * for the list sheets. Fixed wording sits in constants and static fields, while talks, agendas and
 * room greetings are worked out from Rooms and Exhibits on each call. Keep it so: C# sets no order
 * between static initializers in different files of a partial class, so a field here that read
 * Rooms could find it null.
 */
using Corvane.LocalVenue.Store;
using static Corvane.LocalVenue.Content.Motif;
using static Corvane.LocalVenue.Content.Palette;

namespace Corvane.LocalVenue.Content;

static partial class Copy
{
    /// <summary>
    /// The counts are typed in, so they must be changed along with Exhibits (24), the rooms that
    /// have a meeting (6) and Shops (8).
    /// </summary>
    public const string Welcome = $"""
        欢迎来到 {Title}
        二十四个主题展环绕大厅，六场论坛正在直播，品牌街区的八家小店也已开门。
        请从菜单中选择您想了解的内容，祝您逛得愉快。

        Welcome! Exhibits ring the hall, six talks are on air, and the street's shops are open. Pick a page to begin.
        """;

    /// <summary>
    /// Room number and code are plain text here and have to agree with Invitations and with the
    /// room marked NeedsInvitation.
    /// </summary>
    public const string Tips = """
        参观须知 Good to know
        走近会场门口的接待员，即可选座入场。六号厅需要邀请码：CORVANE。
        想换一身衣服，请到换装区；想去远处，请使用传送。

        Walk up to a room's receptionist to choose a seat. Room 6 asks for an invitation code: CORVANE.
        """;

    /// <summary>
    /// AddPage names a button's picture after the letters of the English label, so two labels with
    /// the same letters would share one file.
    /// </summary>
    public static readonly Subject About = new("关于峰会", "About", "", Night, Arches);
    public static readonly Subject Schedule = new("今日论坛", "Today's Talks", "", Sea, Steps);
    public static readonly Subject Highlights = new("逛展指南", "Where to Go", "", Jade, Leaves);
    public static readonly Subject Film = new("主题影片", "The Film", "", Dusk, Orbits);
    public static readonly Subject GoodToKnow = new("参观须知", "Good to Know", "", Sun, Tiles);
    public static readonly Subject Poster = new("本场会议", "This Meeting", "", Night, Halftone);
    public static readonly Subject Agenda = new("会议议程", "Agenda", "", Clay, Ridges);

    /// <summary>
    /// Each row has three fields parted by bars, as in Talks and AgendaOf, which feed the same list
    /// layout.
    /// </summary>
    public static readonly string[] Places =
    [
        "01|中央大厅|Exhibits all around", "02|八间会场|Live talks, 200 seats", "03|观景露台|Up the stairs",
        "04|换装区|A change of clothes", "05|品牌街区|Eight small shops", "06|品牌展馆|Screens and a cinema",
    ];

    static readonly string[] Speakers =
        ["闻一川 · 策展人", "纪云舒 · 建筑师", "路明远 · 工程师", "蓝以宁 · 设计师", "岑小鹿 · 导演", "穆青 · 研究员", "尚可 · 作家"];

    public static IEnumerable<string> Talks => Rooms.Where(room => room.HasMeeting)
        .Select(room => $"{room.Id} 号厅|{room.Meeting}|{room.MeetingInEnglish}");

    /// <summary>
    /// Room 6 gets speakers 6, 0, 1 and 2 and exhibits 18 and 19. The exhibit index is not wrapped,
    /// so with 24 exhibits the id may be 7 at most; BriefReceptionist asks only for rooms that have
    /// a meeting, 1 to 6.
    /// </summary>
    public static IEnumerable<string> AgendaOf(MeetingRoom room) =>
    [
        $"10 分钟|开场致辞|{Speakers[room.Id % 7]}",
        $"45 分钟|{room.Meeting}|{Speakers[(room.Id + 1) % 7]}",
        $"30 分钟|案例：{Exhibits[room.Id * 3].Title}|{Speakers[(room.Id + 2) % 7]}",
        $"30 分钟|案例：{Exhibits[(room.Id * 3) + 1].Title}|{Speakers[(room.Id + 3) % 7]}",
        "45 分钟|圆桌对话|全体嘉宾",
        "20 分钟|观众问答|请在聊天区提问",
    ];

    /// <summary>
    /// The switch binds tighter than the plus, so every case gets the heading. Order matters: room
    /// 8 is closed and also has no meeting, and must be caught by the first case.
    /// </summary>
    public static string WelcomeTo(MeetingRoom room) => $"{room.Id} 号厅 · {room.Name}\n" + room switch
    {
        { IsClosed: true } => "本厅正在布展，暂不开放。\n\nThis room is closed for fitting.",
        { HasMeeting: false } => "本厅暂时没有会议，请移步其他会场。\n\nNo meeting is on here just now.",
        { NeedsInvitation: true } =>
            $"《{room.Meeting}》凭邀请码入场，可向前台咨询。\n\n{room.MeetingInEnglish}: ask the front desk for a code.",
        _ => $"《{room.Meeting}》正在进行，欢迎选座入场。\n\n{room.MeetingInEnglish} is on. Come in and choose a seat.",
    };
}
