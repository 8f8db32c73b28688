/*
 * Checks that a visitor's animator is looked up among the figures under the avatar at each read,
 * not remembered from the first. Figures are added, destroyed, hidden and moved to another avatar,
 * and the property must follow each change at once.
 */
using Corvane.Client.Sim;
using Corvane.Engine.Animation;
using Corvane.Tests.Support;

namespace Corvane.Tests.Client;

public sealed class GameObjectEntityTests : EngineTest
{
    [Fact]
    public void TheAnimatorIsTheOneThatTheAvatarShowsNowAsItsFiguresComeAndGo()
    {
        var avatar = Scene.Add(new SceneObject("7"));
        var visitor = new GameObjectEntity(avatar, new Entity(avatar));
        Assert.Null(visitor.Animator);

        var first = Figure(avatar);
        Assert.Same(first.GetBelow<Animator>(), visitor.Animator);

        // A new figure comes in after the old one, which goes a little later.
        var second = Figure(avatar);
        // While both figures are present the earlier one still answers; the later one takes over
        // as soon as the first is destroyed.
        Assert.Same(first.GetBelow<Animator>(), visitor.Animator);
        first.Destroy();
        Assert.Same(second.GetBelow<Animator>(), visitor.Animator);

        second.Active = false;
        Assert.Null(visitor.Animator);
        second.Active = true;
        second.SetParent(Scene.Add(new SceneObject("8")));
        Assert.Null(visitor.Animator);
    }

    static SceneObject Figure(SceneObject avatar)
    {
        var idle = new AnimatorState("Idle", AnimationClip.Looping(1, _ => { }));
        var figure = new SceneObject("Figure");
        figure.Add(new SceneObject("Body").With(new Animator(idle)));
        return avatar.Add(figure);
    }
}
