/*
 * Holds the two texts that a visitor must accept, as fixed data that StatementPanels.Page lays
 * out. Each clause becomes a heading, a text and a gloss, in array order, so a clause can be added
 * here without touching the layout.
 */
namespace Corvane.Scenes.Login;

/// <summary>A text that the visitor accepts before signing in. Each clause has an English gloss.</summary>
sealed record Statement(string Title, string Gloss, (string Heading, string Text, string Gloss)[] Clauses)
{
    /// <summary>
    /// The clause numbers are typed into the headings, so inserting or moving a clause means
    /// renumbering the later ones by hand.
    /// </summary>
    public static Statement Disclaimer { get; } = new("免责声明", "Disclaimer",
    [
        ("一、展出内容  Exhibits",
            "展位、商品、会议与直播由主办方和参展商提供，并由其对内容负责。",
            "Stands, goods, meetings and streams come from the organiser and the exhibitors, who answer for them."),
        ("二、外部链接  Links",
            "商品与活动链接会在浏览器中打开。在外部网站达成的交易适用该网站的条款。",
            "Links open in your browser. What you buy there is subject to that site's terms."),
        ("三、文明参会  Conduct",
            "请尊重其他访客。对于骚扰或违法言论，主办方可以禁言或限制账号。",
            "Respect other visitors. The organiser may mute or bar an account for abuse."),
        ("四、服务状态  Availability",
            "网络故障或维护可能使服务中断，会议安排以主办方的公告为准。",
            "Faults and maintenance may interrupt the service. The organiser's notices decide the programme."),
    ]);

    /// <summary>
    /// Describes what is sent, shown to others and kept on the device, so a change to any of these
    /// needs a matching change here, in the Chinese text and in its gloss alike.
    /// </summary>
    public static Statement Privacy { get; } = new("隐私声明", "Privacy statement",
    [
        ("一、收集的信息  What is collected",
            "你的手机号或邮箱、昵称、形象与座位会发送给主办方，用于登录和参会。",
            "Your account, nickname, figure and seat go to the organiser, so that you can take part."),
        ("二、他人可见的信息  What others see",
            "其他访客可以看到你的昵称、形象、位置和公开发言，看不到你的账号。",
            "Visitors see your nickname, figure, position and public chat, but never your account."),
        ("三、本机保存的信息  On this device",
            "登录状态会加密保存在本机，展会素材会缓存在本机。退出登录即可清除登录状态。",
            "Your sign-in is kept here, encrypted, until you sign out. Exhibits are cached here too."),
        ("四、你的权利  Your rights",
            "你可以随时修改昵称与形象。如需查阅或删除账号信息，请联系主办方。",
            "Change your nickname and figure at any time. To see or delete your data, ask the organiser."),
    ]);
}
