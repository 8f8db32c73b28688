/*
 * Adds the street's three help pages: moving, what the shops offer, and getting about. The first
 * page and the last tip depend on IsDesktop, but both kinds of device get three tips on each page.
 */
using Corvane.Engine.UI;

namespace Corvane.Scenes.Panels;

public static partial class HelpPages
{
    /// <summary>
    /// Each call has Page make new textures, so a caller should keep the array rather than ask
    /// again.
    /// </summary>
    public static Texture[] Street() =>
    [
        IsDesktop
            ? Page(new("W A S D", "行走", "Walk"), new("Shift", "按住奔跑", "Hold to run"),
                new("鼠标右键", "拖动环顾四周", "Right-drag to look around"))
            : Page(new("摇杆", "轻推行走", "Nudge the stick to walk"), new("摇杆", "推到底奔跑", "Push it all the way to run"),
                new("滑动", "环顾四周", "Swipe to look around")),
        Page(
            new("柜台", "走近柜台，看店里的好物", "Step up to a counter to browse"),
            new("品牌馆", "门口的接待员带你进馆", "The keeper at the door lets you in"),
            new("坐下", "在放映厅坐下选片", "Take a seat and pick a film")),
        Page(
            new("传送", "直达街上各处", "Teleport along the street"),
            new("离开", "出馆或回到大厅", "Leave the pavilion or the street"),
            IsDesktop ? new("Esc", "退出程序", "Quit the app") : new("设置", "调整画质", "Choose the picture quality")),
    ];
}
