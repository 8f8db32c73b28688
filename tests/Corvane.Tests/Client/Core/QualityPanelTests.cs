using Corvane.Client.Core;
using Corvane.Engine.UI;
using Corvane.Scenes.Panels;
using Corvane.Tests.Support;

namespace Corvane.Tests.Client;

public sealed class QualityPanelTests : UiTest
{
    [Theory]
    [InlineData(Global.sceneHall, QualitySetting.High, 60, true)]
    [InlineData(Global.sceneStreet, QualitySetting.Low, 30, false)]
    [InlineData(Global.sceneRoom, QualitySetting.Low, 30, false)]
    [InlineData("Gallery", QualitySetting.High, 60, false)]
    public void AConfirmedLevelIsAppliedAndSavedForItsKindOfSpace(
        string space, int level, int frameRate, bool ornamentShown)
    {
        Enter(space);
        var ornament = Scene.Add(new SceneObject("Ornament") { Active = false });
        var panel = SettingsPanels.Settings();
        panel.castrate = [ornament];
        Scene.Add(panel.Owner);
        (Global.hallGraphicSetting, Global.roomGraohicSetting) = (QualitySetting.Medium, QualitySetting.Medium);
        panel.OnSettingButtonClick();
        Frame();

        Click(Option(panel, level));
        Click(panel.Owner.Find("ConfirmSettings")!.Require<Widget>());

        var (hall, room) = (space is Global.sceneHall or Global.sceneStreet, space == Global.sceneRoom);
        Assert.Equal(frameRate, Runtime.TargetFrameRate);
        Assert.Equal(hall ? level : QualitySetting.Medium, Global.userSettings.HallGraphicSetting);
        Assert.Equal(room ? level : QualitySetting.Medium, Global.roomGraohicSetting);
        Assert.Equal(ornamentShown, ornament.Active);
        Assert.Equal((false, OpenUIType.none), (panel.Owner.Active, Global.openUIType));
    }

    [Theory]
    [InlineData(null, QualitySetting.Medium)]
    [InlineData(QualitySetting.Low, QualitySetting.Low)]
    public void TheFirstRunDialogAsksOnceAndOffersMedium(int? chosen, int saved)
    {
        Enter(Global.sceneHall);
        var dialog = SettingsPanels.FirstRun();
        Scene.Add(dialog.Owner);
        Frame();
        if (chosen is { } level)
        {
            Click(Option(dialog, level));
        }

        Click(dialog.Owner.Find("ConfirmQuality")!.Require<Widget>());
        Assert.Equal((saved, false), (Global.hallGraphicSetting, Global.userSettings.isFristTimeChooseGraphicSetting));

        var again = SettingsPanels.FirstRun();
        Scene.Add(again.Owner);
        Assert.False(again.Owner.Active);
    }

    static Widget Option(QualityChooser panel, int level) =>
        panel.Owner.AllBelow<QualitySelection>().Find(option => option.level == level)!.Owner.Require<Widget>();

    void Enter(string space)
    {
        Scene.Register(space, _ => []);
        var load = Scene.Load(space);
        Await(() => load.IsDone);
        Scene.Add(new SceneObject("Quality").With(new QualitySetting()));
    }
}
