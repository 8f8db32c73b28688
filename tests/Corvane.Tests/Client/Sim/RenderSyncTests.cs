/*
 * Checks how the render sync turns simulation state into avatars, gestures, seating and holds on
 * the visitor's control. The constructor builds a hall with a hub, camera and clothes, starts
 * visitors 1 and 2 and draws one frame. Tests then alternate Send, which changes the simulation,
 * with Frame, which lets the render sync see it.
 */
using Corvane.Client.Avatar;
using Corvane.Client.Core;
using Corvane.Client.Sim;
using Corvane.Engine.Animation;
using Corvane.Engine.Cameras;
using Corvane.Protocol.Api;
using Corvane.Scenes.Figures;
using Corvane.Scenes.Panels;

namespace Corvane.Tests.Client;

/// <summary>The own avatar in a hall, drawn by the render sync from frames that the test applies.</summary>
public sealed class RenderSyncTests : SimulationTest
{
    readonly AppManager hub = new();

    public RenderSyncTests()
    {
        // The hall is registered as an empty scene, so loading it brings in no seats or colliders.
        // The load must finish before anything is added.
        Scene.Register(Global.sceneHall, _ => []);
        var load = Scene.Load(Global.sceneHall);
        Await(() => load.IsDone);

        Scene.Add(LoadingScreen.Build());
        var manager = new ChangeCloth();
        FigureCatalogue.Fill(manager);
        Scene.Add(new SceneObject("ClothMain").With(manager));
        var camera = Scene.Add(new SceneObject("PlayerCam").With(new FreeLookCamera(), new CameraInfo()));
        hub.cameraInfo = camera.Require<CameraInfo>();
        Scene.Add(new SceneObject("Hub").With(hub));
        // Both visitors get user data before they join.
        foreach (var id in (int[])[1, 2])
        {
            Global.dicUserInfoHall[id] = new UserInfoHall { id = id, sex = 1, height = 50 };
        }

        Start(1, 2);

        // As the game-server client does at every start of a space.
        RenderSystem.Instance.Dispose();
        RenderSystem.Instance.Init();
        Frame();
    }

    [Fact]
    public void TheOwnAvatarIsMadeOnceAndThenEndsTheLoadingWait()
    {
        Assert.True(Server.IsAvatarReady);
        Assert.Same(hub.currentPlayer, ECSManager.Instance.OwnRecord!.Avatar);
        Assert.True(hub.cameraInfo!.IsSetDone);
        Assert.Equal(1.2f, RenderSystem.Instance.TotalPlayers["1"].LocalPosition.Y, 0.0001f);
    }

    [Fact]
    public void GesturesInARowHoldTheVisitorOnceUntilTheyAreOver()
    {
        Send(1, ControlFlags.Bow);
        Frame();
        Send(1, ControlFlags.Clap);
        Frame();
        // The second gesture follows before the first is over, so the count stays at 1 instead of
        // rising to 2. After the last one a single release must bring it back to 0.
        Assert.Equal(1, Server.ControlBlock);

        Send(1, 0);
        Pass(6);
        Assert.Equal(0, Server.ControlBlock);
    }

    [Fact]
    public void ASeatHoldsTheVisitorAndATeleportStandsThemUp()
    {
        // There is no seat in this hall, so the sit logs an error but still takes the hold.
        Send(1, ControlFlags.Sit);
        Frame();
        Assert.Equal(1, Server.ControlBlock);
        Assert.Contains("怎么可能！！！", Assert.Single(TakeErrors()));

        // Seated, the visitor sees nobody's gestures, and holds no more of the block for them.
        Send(2, ControlFlags.Bow);
        Send(1, ControlFlags.Like);
        Frame();
        Assert.Equal(1, Server.ControlBlock);
        var other = ECSManager.Instance.GetGameObjectEntityById(2ul)!.Avatar!.GetBelow<Animator>()!;
        Assert.NotEqual("Bow", other.CurrentState);

        // Flag 12 is the teleport: it ends the sitting state and gives the hold back.
        Send(1, 12);
        Frame();
        Assert.Equal((0, false), (Server.ControlBlock, Visitor(1).IsSitState));
    }

    [Fact]
    public void TheSitButtonSitsDownUntilItIsPressedAgain()
    {
        var follow = hub.currentPlayer!.GetBelow<FollowObj>()!.Transform;
        // The button only queues the action, yet the others are hidden and the camera target moves
        // at once, before any frame has applied the sit.
        hub.SitButtonClick();
        Assert.True(hub.actionQueue.TryDequeue(out var sit));
        Assert.Equal((ControlFlags.Sit, false), (sit, RenderSystem.Instance.isShowOtherPlayers));
        Assert.Equal(new Vector3(0, 0.5f, 2), follow.LocalPosition);

        // The queued sit is applied by hand, so that the second press finds the visitor seated and
        // queues a stand.
        Send(1, sit);
        Frame();
        // Takes the error that a sit without a seat logs.
        TakeErrors();
        hub.SitButtonClick();
        Assert.True(hub.actionQueue.TryDequeue(out var stand));
        Assert.Equal((ControlFlags.Stand, true), (stand, RenderSystem.Instance.isShowOtherPlayers));
        Assert.Equal(Vector3.Zero, follow.LocalPosition);
    }
}
