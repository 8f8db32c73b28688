/*
 * Tests the menu opened on another user: which entries a page shows, and blocking from it. The
 * menu builds its entries from the factories given here and switches them on and off, so the tests
 * read the active children of menuContent in order. Blocking goes through ScreenFader's list,
 * which is why the constructor adds the loading screen before the menu.
 */
using Corvane.Client.Core;
using Corvane.Engine.UI;
using Corvane.Scenes.Panels;
using Corvane.Tests.Support;

namespace Corvane.Tests.Client;

public sealed class UserMenuTests : ClientTest
{
    /// <summary>
    /// Entries carry the name of their factory, so a page can be compared as one string.
    /// </summary>
    readonly ClickMenu menu = new()
    {
        chat = () => Entry("chat"),
        addFriend = () => Entry("addFriend"),
        deleteFriend = () => Entry("deleteFriend"),
        forbiddenSpeak = () => Entry("forbiddenSpeak"),
        report = () => Entry("report"),
        viewCloth = () => Entry("viewCloth"),
        splitLine = () => new SceneObject("line"),
        menuContent = new SceneObject("Content"),
        menu = new Widget(),
    };

    public UserMenuTests()
    {
        Scene.Add(LoadingScreen.Build());
        Scene.Add(new SceneObject("Menu").With(menu.menuContent, menu.menu).With(menu));
        Frame();
    }

    [Theory]
    [InlineData(0, "chat line addFriend line viewCloth line forbiddenSpeak line report")]
    [InlineData(1, "chat line deleteFriend line viewCloth line report")]
    [InlineData(2, "chat line addFriend line viewCloth line report")]
    public void EachPageShowsItsOwnEntriesBetweenLines(byte page, string shown)
    {
        // Opens page 2 minus the tested one first, so for pages 0 and 2 entries left over from the
        // other page would show. Page 1 is opened twice and must not double its entries.
        menu.OnActive(100, 100, "7", "小林", (byte)(2 - page));
        menu.OnTouchClick();
        menu.OnActive(100, 100, "7", "小林", page);

        var entries = menu.menuContent.Children.Where(child => child.Active).Select(child => child.Name);
        // Hidden entries must take their lines with them: a line stands between neighbours, with
        // none at either end.
        Assert.Equal(shown, string.Join(' ', entries));
        Assert.True(menu.Owner.Active);
    }

    [Theory]
    [InlineData("7", new[] { "7" })]
    [InlineData("42", new string[0])]
    [InlineData("", new string[0])]
    public void BlockingTakesAnyoneButOneself(string id, string[] blocked)
    {
        // The own id is a number while the menu holds text, so "42" has to be recognised as
        // oneself.
        Global.userID = 42;
        menu.OnActive(100, 100, id, "小林", 0);
        menu.OnForbiddenSpeakClick();

        Assert.Equal(blocked, ScreenFader.Instance!.BlackList);
        // The menu closes even when the id was refused, and its entries are switched off.
        Assert.False(menu.Owner.Active);
        Assert.DoesNotContain(menu.menuContent.Children, child => child.Active);
    }

    /// <summary>
    /// Gives the option an image of its own, as the menu's real entries are not loaded here.
    /// </summary>
    static SceneObject Entry(string name) => new SceneObject(name).With(new MenuOption { image = new Image() });
}
