using Corvane.Client.Avatar;
using Corvane.Client.Core;
using Corvane.Engine.Audio;
using Corvane.Engine.UI;
using Corvane.Scenes.Figures;
using Corvane.Scenes.Theme;
using static Corvane.Scenes.Theme.Widgets;

namespace Corvane.Scenes.Figure;

/// <summary>Where a new visitor dresses and names their figure.</summary>
public static class FigureScene
{
    public static IEnumerable<Wait> Build(SceneLoad load)
    {
        var air = DressingStage.Air();
        var stage = new DressingStage();
        yield return stage.Bake(air);
        yield return load.Reached(0.6f);

        var portraits = new Portraits();
        load.Root.With(
            stage.Root.With(air, new PostProcessVolume()),
            DressingStage.Viewpoint().With(new AudioListener()),
            new SceneObject("ClothMain") { Tag = "ClothMain" }.With(FigureCatalogue.Fill(new ChangeCloth())),
            Layer("FigureCanvas", 0, TurningPad(), new FirstWardrobePanel(portraits).Build()),
            portraits.Root);
    }

    /// <summary>All of the screen that the panel leaves free turns the figure.</summary>
    static Widget TurningPad()
    {
        var turner = new RoundClickEvent { roundRate = 0.6f };
        var hint = Pill(
            Icon(Icons.Refresh, 28, Hues.Cyan), Text("拖动旋转", TypeScale.Caption), Caption("Drag to turn"));
        return Group(hint.Anchored(Anchor.BottomLeft, Spacing.Huge, Spacing.Huge))
            .Named("TurningPad").Filling(new Insets(0, 0, FirstWardrobePanel.Width + Spacing.Huge, 0))
            .With(turner.NewPad(), turner);
    }
}
