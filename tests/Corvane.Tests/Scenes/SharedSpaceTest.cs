using System.Diagnostics;
using Corvane.Client.Core;
using Corvane.Client.Sim;
using Corvane.Scenes.Figures;
using Corvane.Scenes.Hall;
using Corvane.Scenes.Street;
using Corvane.Tests.Client;

namespace Corvane.Tests.Scenes;

/// <summary>The real hall or street, built as a visit builds it, its colliders and seats in the simulation.</summary>
public abstract class SharedSpaceTest : SimulationTest
{
    protected static readonly (string Name, SceneBuilder Build)[] Spaces =
        [("Hall", HallScene.Build), ("Street", StreetScene.Build)];

    protected void Enter((string Name, SceneBuilder Build) space)
    {
        Scene.Register(space.Name, space.Build);
        var load = Scene.Load(space.Name);

        // A process that stands in for a slower machine bakes the space's light on its first run.
        var waiting = Stopwatch.StartNew();
        while (!load.IsDone)
        {
            Assert.True(waiting.Elapsed.TotalMinutes < 8, $"The {space.Name} took too long to build.");
            Frame(0);
            Thread.Sleep(1);
        }

        WalkingCrowd.StartSimulation(Server);
        ECSManager.Instance.PlayerBox = ScreenFader.Measure(VisitorTemplate.Player().GetBelow<CustomCollider2D>()!);
        ECSManager.Instance.Update();
    }

    protected static void Leave()
    {
        ECSManager.Instance.Dispose();
        CollisionSystem.Instance.Dispose();
    }
}
