/*
 * Opens the gallery from the scene list before each test, then works it through its widgets'
 * names. Most of the tests look at the scene in this process: its pages, its allocations, its cut
 * labels and the log console. The last one launches the program on a virtual display and follows
 * it through its log, taking the places to click from the scene here.
 */
using System.Diagnostics;
using Corvane.Engine.UI;
using Corvane.Scenes;
using Corvane.Tests.Support;

namespace Corvane.Tests.Scenes;

public sealed class GalleryTests : UiTest
{
    public GalleryTests()
    {
        SceneList.Open("Gallery");
        Await(() => Scene.Name == "Gallery");
        Frame();
    }

    [Fact]
    public void ShowsItsWidgetsAndItsCourt()
    {
        Click(Named("ShowMeters"));
        Pass(2.5);
        Screenshots.Save("gallery-widgets");
        Click(Named("ShowCards"));
        Pass(0.3);
        Assert.Null(Scene.Find("Cards"));
        Screenshots.Save("gallery-space");
    }

    [Fact]
    public void AnIdleFrameAllocatesNothing()
    {
        Pass(3);
        // The three seconds before this let the work of opening finish, since the comparison is
        // exact and a single byte allocated on this thread fails it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Pass(2);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void OnlyTheSampleOfAnEllipsisIsCutInAnyWindow()
    {
        foreach (var size in (Vector2[])[new(1024, 576), new(1280, 1024), new(3440, 1440), new(3840, 2160)])
        {
            Screen.Size = size;
            Frame();
            // Single fails on no cut label as well as on two, so the sample must stay cut even in
            // the widest window.
            Assert.StartsWith("放不下", Assert.Single(Scene.FindAll<Label>(), label => label.IsCut).Text);
        }
    }

    [Fact]
    public void TheConsoleShowsTheLatestLinesWhileItIsOpen()
    {
        // Lines come from several threads at once, and more than the 200 that the panel holds. The
        // loop returns when all are logged, so the line written next is among the latest.
        Parallel.For(0, 500, line => Log.Info($"Line {line}"));
        LogConsole.Write("On screen only");
        Press(LogConsole.ToggleKey);
        var list = Named("LogPanel").Owner.GetBelow<ScrollView>()!;
        Assert.Equal(200, list.Content.Owner.Children.Count);
        Assert.Contains(list.Owner.AllBelow<Label>(), line => line.Text == "On screen only");
        Assert.Equal(0, list.NormalizedPosition);

        Press(LogConsole.ToggleKey);
        Assert.Null(Scene.Find("LogPanel"));
    }

    [Fact]
    public void TheShippedProgramTakesARealClickAndRealChineseTyping()
    {
        // This process's own copy of the scene tells where the controls are in the other.
        Screen.Size = new Vector2(1024, 576);
        using var venue = new TestVenue();
        using var display = new VirtualDisplay(Screen.Size);
        display.AddKeys("你好世界");
        var program = display.Launch("--scene", "Gallery", "--data", DataFolder, "--config", venue.Host.ConfigPath);

        // Each wait holds back the next input until the program has answered the last one; keys
        // sent before the nickname has the focus would be lost to it.
        AwaitLog(program, "Gallery: open.");
        display.Click(Named("Primary").ScreenRect.Center);
        AwaitLog(program, "Gallery: the primary button was clicked.");
        display.Click(Named("Nickname").ScreenRect.Center);
        AwaitLog(program, "Gallery: typing.");
        display.Type("你好世界 ok!");
        // Takes away the "!", so the name entered is "你好世界 ok"; the full stop in the awaited line
        // belongs to the log's sentence.
        display.Press("BackSpace");
        display.Press("Return");
        AwaitLog(program, "Gallery: hello, 你好世界 ok.");
    }

    static Widget Named(string name) => Scene.Find(name)!.Require<Widget>();

    void AwaitLog(Process program, string line) => ProgramLog.Await(program, DataFolder, line);
}
