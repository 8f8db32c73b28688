/*
 * Checks that paths avoid walls and stay on a floor 10 units square, from -5 to 5, once by letting
 * an agent walk frame by frame and once by asking the area for a path directly.
 */
using Corvane.Engine.Navigation;
using Corvane.Tests.Support;

namespace Corvane.Tests.Engine;

public sealed class NavigationTests : EngineTest
{
    static readonly Bounds Floor = Bounds.Around(Vector3.Zero, new Vector3(10));

    [Fact]
    public void AnAgentTakesTheShortWayRoundAWallAndKeepsItsDistance()
    {
        var wall = new Bounds(new Vector3(-4, 0, -0.5f), new Vector3(1, 2, 0.5f));
        var agent = new NavigationAgent(new NavigationArea(Floor, wall));
        Scene.Add(new SceneObject("Walker").At(new Vector3(0, 0, -2)).With(agent));
        agent.Destination = new Vector3(0, 0, 2);
        // The wall's right end is 1 unit from the straight line and its left end 4, so the limited
        // number of frames also speaks against a long detour.
        for (var frame = 0; frame < 260; frame++)
        {
            Frame();
            var place = agent.Transform.Position;
            Assert.True(Vector3.Distance(place, wall.Nearest(place)) >= agent.Radius);
        }

        Assert.Equal(agent.Destination, agent.Transform.Position);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(0, 0)]
    [InlineData(9, -2)]
    public void NoWayLeadsBeyondOrIntoAWallOrOffTheFloor(float x, float z)
    {
        // This wall spans the whole floor, leaving no gap at either end. The three targets lie
        // behind it, inside it and past the floor's edge; each must give an empty path.
        var area = new NavigationArea(Floor, Bounds.Around(Vector3.Zero, new Vector3(10, 1, 1)));
        Assert.Empty(area.FindPath(new Vector3(0, 0, -2), new Vector3(x, 0, z), 0.2f));
    }
}
