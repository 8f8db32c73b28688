/*
 * Steps a small scene through time and checks where people, labels and a chair have got to. In the
 * first test RandomPeople sends a visitor along a route and replaces it after it has arrived; in
 * the second, Walking takes a visitor to a chair that moves while it sits down. The checks come
 * just before and just after a change is due, so each waiting time builds on the ones before it.
 */
using Corvane.Client.Avatar;
using Corvane.Client.Spaces;
using Corvane.Engine.Animation;
using Corvane.Engine.Navigation;
using Corvane.Scenes.Figures;
using Corvane.Tests.Support;

namespace Corvane.Tests.Client;

public sealed class StrollerTests : ClientTest
{
    [Fact]
    public void AVisitorPausesWalksTheRouteAndGivesWayToAnother()
    {
        var cloth = FigureCatalogue.Fill(new ChangeCloth());
        // Two routes are offered but one visitor is expected, as the second route has no points to
        // walk.
        var routes = new SceneObject("Routes").With(
            new SceneObject("Route").With(new SceneObject("A"), new SceneObject("B").At(new Vector3(3, 0, 0))),
            new SceneObject("Empty"));
        var people = new RandomPeople { routeParents = routes };
        Scene.Add(new SceneObject("ClothMain") { Tag = "ClothMain" }.With(cloth, people).With(routes));
        Pass(4.9);
        var body = Assert.Single(people.randomCharacters).Value;
        var first = body.Parent!.Parent!;
        Assert.Equal(Vector3.Zero, first.Transform.Position);

        var label = people.randomCharactersName[0];
        var wasShown = label.Active;
        cloth.SetNickNameActive();
        Assert.NotEqual(wasShown, label.Active);

        // Key 0 leaves the dictionary on arrival, while the visitor's object still stands. The
        // limit of 1000 frames turns a visitor that never arrives into a failed check instead of
        // an endless loop.
        for (var frame = 0; frame < 1000 && people.randomCharacters.ContainsKey(0); frame++)
        {
            Frame();
        }

        // Arrival counts from half a unit before B, at 3 - 0.5 = 2.5; the other 0.03 is room for
        // the last frame's step.
        Assert.InRange(first.Transform.Position.X, 2.5f, 2.53f);
        Assert.False(body.Require<Animator>().GetBool("walk"));
        // The visitor stays about three seconds after arriving: it is there at 2.9 and gone at
        // 3.2, when its successor already holds key 0 at the start.
        Pass(2.9);
        Assert.True(first.IsAlive);
        Pass(0.3);
        Assert.False(first.IsAlive);
        Assert.Equal(Vector3.Zero, people.randomCharacters[0].Transform.Position);
    }

    [Fact]
    public void TheChairSinksAndLiftsItsVisitor()
    {
        var chair = Scene.Add(new SceneObject("Chair").At(new Vector3(0, 1.5f, 0))).Transform;
        var agent = new NavigationAgent(new NavigationArea(Bounds.Around(Vector3.Zero, new Vector3(20))));
        var visitor = Scene.Add(FigureCatalogue.Staff(0).At(new Vector3(2, 0.5f, -3))
            .With(agent, new Walking { chairT = chair }));
        Pass(3);
        Assert.InRange(chair.Position.Y, 0.65f, 0.9f);
        Pass(12);
        Assert.Equal("SitIdle", visitor.Require<Animator>().CurrentState);
        Assert.Equal(1.5f, chair.Position.Y);
        // The seat is 0.19 below the chair's own height of 1.5 and 0.35 towards -z, so the chair
        // must be back up before this place is right.
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 1.31f, -0.35f), visitor.Transform.Position), 0.001f);
    }
}
