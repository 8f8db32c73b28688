/*
 * Checks when the hall's help opens by itself. ShowHelp looks for a marker file in the visitor's
 * own data folder, and closing the help writes that file if storage is granted. The test goes
 * through these steps in order, since later cases rely on the marker left by user 7.
 */
using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Engine.UI;
using Corvane.Tests.Support;

namespace Corvane.Tests.Client.Spaces;

public sealed class HallHelpTests : ClientTest
{
    readonly HallMgr hall = new() { Joystick = new SceneObject("Joystick") };
    readonly HallUIMgr hud = BareHallHud.Make();

    public HallHelpTests()
    {
        hud.BtnConfirmSeat = new Button();
        hud.Help = new SceneObject("Help").Hidden();
        hud.HelpPC = new SceneObject("HelpPC").Hidden();
        hud.AllUI = [new Widget()];
        Scene.Add(new SceneObject("hallmgr").With(hall, hud).With(hud.Help, hud.HelpPC, hud.AllUI[0].Owner));
        Frame();
    }

    /// <summary>
    /// Open help also means that the rest of the interface has faded out, so both are checked
    /// together.
    /// </summary>
    bool HelpIsShown => hud.HelpPC.Active && hud.AllUI[0].Alpha == 0;

    [Fact]
    public void EachVisitorSeesTheHelpUntilTheyHaveClosedItOnceWithStorageGranted()
    {
        (Global.isGottenTotalPermission, Global.userID) = (true, 7);
        hall.ShowHelp();
        Assert.True(HelpIsShown);

        Global.openUIType = OpenUIType.bangzhu;
        hud.BtnCloseHelpClick();
        Assert.Equal((false, OpenUIType.none), (HelpIsShown, Global.openUIType));
        var marker = Path.Combine(DataFolder, "7", "HallHelpRead.txt");
        Assert.Equal("Help has been read.", File.ReadAllText(marker));

        (int User, bool Granted, bool Shown)[] starts = [(7, true, false), (8, true, true), (7, false, true)];
        // User 7 has a marker and sees nothing, user 8 has none, and user 7 without the permission
        // sees the help again although the marker exists.
        foreach (var (user, granted, shown) in starts)
        {
            (Global.userID, Global.isGottenTotalPermission) = (user, granted);
            hall.ShowHelp();
            Assert.Equal(shown, HelpIsShown);
        }

        // The permission is still off from the last case, so closing the help must not even create
        // a folder for user 8.
        Global.userID = 8;
        hud.BtnCloseHelpClick();
        Assert.False(Directory.Exists(Path.Combine(DataFolder, "8")));
    }
}
