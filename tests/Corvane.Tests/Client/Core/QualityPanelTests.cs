/*
 * Follows a graphics level from a click in a panel to the frame rate, the saved setting and the
 * scenery it controls. Enter comes first in the tests that depend on the space, because the loaded
 * scene decides which setting a confirmed level is stored in. Levels are held in static state on
 * Global, so tests set or save them there and read the outcome back from the same place. The
 * advanced panel is tested separately, on which entries it opens with and on what closing and
 * submitting do.
 */
using Corvane.Client.Core;
using Corvane.Engine.Audio;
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
        // Starts hidden, so finding it shown proves that the panel switched it on. That happens
        // for High in the hall but not for High in the gallery.
        var ornament = Scene.Add(new SceneObject("Ornament") { Active = false });
        var panel = SettingsPanels.Settings();
        panel.castrate = [ornament];
        Scene.Add(panel.Owner);
        (Global.hallGraphicSetting, Global.roomGraohicSetting) = (QualitySetting.Medium, QualitySetting.Medium);
        // Both settings begin at Medium, which no row picks, so a level written to the wrong one
        // shows up below.
        panel.OnSettingButtonClick();
        Frame();

        Click(Option(panel, level));
        Click(panel.Owner.Find("ConfirmSettings")!.Require<Widget>());

        // The street shares the hall's setting. The gallery belongs to neither kind: its level is
        // applied to the frame rate but saved nowhere.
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
        // Null means confirming without a choice, which must save Medium.
        if (chosen is { } level)
        {
            Click(Option(dialog, level));
        }

        Click(dialog.Owner.Find("ConfirmQuality")!.Require<Widget>());
        Assert.Equal((saved, false), (Global.hallGraphicSetting, Global.userSettings.isFristTimeChooseGraphicSetting));

        // The first confirm cleared the first-time flag, so a dialog built afterwards switches
        // itself off on being added.
        var again = SettingsPanels.FirstRun();
        Scene.Add(again.Owner);
        Assert.False(again.Owner.Active);
    }

    /// <summary>
    /// The last three figures are positions in the dropdowns, not values: High opens on frame entry
    /// 5, which Submit turns into FrameRates[5].
    /// </summary>
    [Theory]
    [InlineData(QualitySetting.Low, 2, 1, 0)]
    [InlineData(QualitySetting.Medium, 0, 2, 0)]
    [InlineData(QualitySetting.High, 5, 3, 3)]
    public void TheAdvancedPanelOpensOnTheEntriesOfTheLevelInForce(int level, int frame, int samples, int distance)
    {
        var (music, effects) = (new AudioSource { Volume = 0.8f }, new AudioSource { Volume = 0.4f });
        Scene.Add(new SceneObject("Sources").With(music, effects));
        var holder = Scene.Add(AdvancedPanel.Build(music, effects));
        var panel = holder.GetBelow<QualityUIMgr>(includeHidden: true)!;
        // The level must be in force before OpenPanel, which picks its entries from it.
        holder.Require<QualitySetting>().SetQuality(level);

        panel.OpenPanel();
        Assert.Equal((frame, samples, distance), (panel.ddFrame.Value, panel.ddJiuchi.Value, panel.ddShadowDis.Value));

        // Close without Submit acts as a cancel, so the slider's 0.1 must not remain and the music
        // is back at 0.8.
        panel.SliderBgm(0.1f);
        panel.Close();
        Assert.Equal((0.8f, false), (music.Volume, panel.myPanel.Active));

        panel.OpenPanel();
        panel.Submit();
        Assert.Equal(QualityUIMgr.FrameRates[frame], Runtime.TargetFrameRate);
    }

    /// <summary>
    /// Matches on the option's level rather than its place, so reordering the buttons does no harm.
    /// </summary>
    static Widget Option(QualityChooser panel, int level) =>
        panel.Owner.AllBelow<QualitySelection>().Find(option => option.level == level)!.Owner.Require<Widget>();

    /// <summary>
    /// Registers an empty scene under the given name and adds the quality component after the load
    /// has finished, so that it joins the new scene.
    /// </summary>
    void Enter(string space)
    {
        Scene.Register(space, _ => []);
        var load = Scene.Load(space);
        Await(() => load.IsDone);
        Scene.Add(new SceneObject("Quality").With(new QualitySetting()));
    }
}
