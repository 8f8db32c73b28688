/*
 * Bakes the stage first and reports progress of 0.6, then adds the stage, the figure and the
 * wardrobe panel to the scene in one go.
 */
using Corvane.Client.Avatar;
using Corvane.Engine.Audio;
using Corvane.Scenes.Figures;

namespace Corvane.Scenes.Figure;

/// <summary>Where a new visitor dresses and names their figure.</summary>
public static class FigureScene
{
    public static IEnumerable<Wait> Build(SceneLoad load)
    {
        var stage = new DressingStage();
        yield return stage.Finished();
        yield return load.Reached(0.6f);

        var panel = new FirstWardrobePanel();
        // Arguments are evaluated in order, so panel.Build has run by the time panel.Portraits is
        // read.
        load.Root.With(
            stage.Root.With(new PostProcessVolume(), new AudioListener()),
            new SceneObject("ClothMain") { Tag = "ClothMain" }.With(FigureCatalogue.Fill(new ChangeCloth())),
            panel.Build("FigureCanvas", order: 0, "创建形象", "Create your figure"),
            panel.Portraits.Root);
    }
}
