/*
 * Loads the figures scene, turns to its pages through their toggles and saves a picture of each.
 * Photograph then checks the exact number of rigs and that something is drawn at the joint of each
 * head.
 */
using Corvane.Engine.Animation;
using Corvane.Engine.UI;
using Corvane.Scenes.Developer;
using Corvane.Tests.Support;

namespace Corvane.Tests.Scenes;

public sealed class FiguresSceneTests : ClientTest
{
    [Fact]
    public void EachPageShowsItsFigures()
    {
        Screen.Size = new Vector2(1920, 1080);
        Scene.Register("Figures", FiguresScene.Build);
        Scene.Load("Figures");
        Await(() => !Scene.IsLoading);
        Pass(2.1);
        Photograph("figures-catalogue", figures: 53);

        Scene.Find("ShowFaces")!.Require<Toggle>().IsOn = true;
        Photograph("figures-faces", figures: 21);

        Scene.Find("ShowMotions")!.Require<Toggle>().IsOn = true;
        Pass(1);
        foreach (var animator in Scene.FindAll<Animator>())
        {
            // Stopped animators hold the chosen moment of their motion, so the pose doesn't move
            // on during the second that Photograph lets pass.
            animator.Speed = 0;
            animator.Play(animator.Owner.Name, from: animator.Owner.Name is "Walk" or "Run" ? 0.95f : 0.47f);
        }

        Photograph("figures-poses", figures: 17);
    }

    void Photograph(string name, int figures)
    {
        Pass(1);
        var picture = Screenshots.Save(name);
        var rigs = Scene.FindAll<Rig>();
        Assert.Equal(figures, rigs.Count);
        foreach (var rig in rigs)
        {
            var chin = Camera.Main!.ToScreen(rig.Joint((int)Corvane.Scenes.Figures.Bone.Head));
            // The pixel near the picture's corner stands for the background; a head joint of the
            // same colour counts as a figure not drawn.
            Assert.NotEqual(picture.At(1, picture.Height - 2), picture.At(chin.X, chin.Y));
        }
    }
}
