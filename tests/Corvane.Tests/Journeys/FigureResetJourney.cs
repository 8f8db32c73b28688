/*
 * Signs out of the hall and in again, which leads to the figure page instead of the hall, and
 * saves the reset figure untouched to show that it can be carried on into the hall.
 */
using Corvane.Client.Avatar;
using Corvane.Client.Core;

namespace Corvane.Tests.Journeys;

public sealed class FigureResetJourney : HallJourney
{
    [Fact]
    public void AfterSigningOutTheFigurePageOpensOnTheResetFigure()
    {
        EnterHall();
        Click("设置");
        Click("退出登录");
        ArrivesIn(Global.sceneLogin);
        AcceptStatements();
        SubmitSignIn(Account);
        ArrivesIn(Global.sceneFigure);
        Until("the panel is filled", () => ChangeClothUI_55.Instance!.infName.Text.Length > 0);
        Spend(0.5);
        Click("Next");
        Click("Save and enter");
        ArrivesIn(Global.sceneHall);
    }
}
