using Corvane.Client.Core;
using Corvane.Client.Net;
using Corvane.Client.Sim;
using Corvane.Client.Spaces;
using Corvane.Engine.Animation;
using Corvane.Engine.UI;
using Corvane.LocalVenue.GameServer;
using Corvane.Protocol.Api;
using Corvane.Tests.Support;

namespace Corvane.Tests.Journeys;

/// <summary>A journey of someone who has an account and a figure, and signs in to the hall.</summary>
public abstract class HallJourney(int crowd = 0, int? arrivalSeed = null) : Journey(crowd, arrivalSeed)
{
    protected const string Account = "13800000001";

    const string Figure = "sex=1&face_id=1&face_shape=50&top_id=1&hair_id=1&glasses_id=1&bottom_id=1&body_shape=50"
        + "&height=50&skin_colour=1&item=0&shirts_colour=0&pants_colour=0&ornamental_colour=0";

    protected static SceneObject Me => AppManager.Instance!.currentPlayer!;

    protected static Vector3 Place => Me.Transform.Position;

    protected static string Motion => Me.GetBelow<Animator>()!.CurrentState;

    protected static bool IsOnline => NetSystem.Instance.NetAble;

    protected static int AvatarsDrawn =>
        ECSManager.Instance.NetObjects.Values.Count(visitor => visitor.Avatar is { IsShown: true });

    /// <summary>Ends as the loading screen comes up.</summary>
    protected void SignInToHall(Platform platform = Platform.Windows)
    {
        using var wire = new WireVisitor(Venue.Settings);
        Task.Run(async () =>
        {
            await wire.SignIn(Account);
            Assert.Equal(Reply.Success, await wire.Code(ApiPath.SaveFigure, Figure));
        }).GetAwaiter().GetResult();
        Launch(platform: platform);
        AcceptStatements();
        SubmitSignIn(Account);
        Sees("正在加载");
    }

    protected void HallAppears() => Until(
        "the hall is on screen", () => Scene.Name == Global.sceneHall && !ScreenFader.Instance!.isLoading);

    protected void EnterHall(Platform platform = Platform.Windows)
    {
        SignInToHall(platform);
        HallAppears();
        ConfirmQuality();
    }

    protected void Walk(Key key, float distance)
    {
        var start = Place;
        Hold(key);
        Until($"a walk of {distance}", () => Vector3.Distance(start, Place) > distance, OwnState);
        Release(key);
        ComeToRest();
    }

    // Whether the avatar that the walk watches is the one that the game moves, and whether the game moves it.
    static string OwnState()
    {
        var (game, own) = (ECSManager.Instance, ECSManager.Instance.OwnRecord);
        var watched = ReferenceEquals(own?.Avatar, Me) ? "watched" : "not watched";
        return $"In the game: {(IsOnline ? "online" : "offline")}, own id {game.Client?.OwnId}, "
            + $"{game.NetObjects.Count} visitors; own record at {own?.entity.Transform.Position.ToVector3()}"
            + $" with flag {own?.entity.ControlFlag}, its avatar {watched} and at {own?.Avatar?.Transform.Position};"
            + $" watched avatar {Me.Name} at {Place}, shown {Me.IsShown};"
            + $" focus on {Focus.Current?.Owner.Name ?? "nothing"}.";
    }

    protected void TeleportTo(string destination, string opener = "传送")
    {
        var start = Place;
        Click(opener);
        Click(destination);
        Click("前往");
        Until($"the arrival at {destination}", () => Vector3.Distance(start, Place) > 5);
    }

    protected void OpenWardrobe()
    {
        Click("Dress up");
        Spend(0.3);
    }

    protected static RoomGuide Receptionist(int room) =>
        Scene.FindAll<RoomGuide>().Single(guide => guide.position == room);

    /// <summary>Turns the view, and so the way that the keys walk, towards that point.</summary>
    protected static void Face(Vector3 point)
    {
        var way = point - Place;
        AppManager.Instance!.playerCam!.X.Value = float.RadiansToDegrees(MathF.Atan2(way.X, way.Z));
    }

    /// <summary>
    /// Faces the middle of where the game server places arrivals. A visit that begins while the game is offline starts
    /// at a random place and heading near them, which may face a rail at arm's length; the floor towards that middle is
    /// clear.
    /// </summary>
    protected static void FaceTheArrivals()
    {
        var middle = (SpacePlan.Hall.ArrivalMin + SpacePlan.Hall.ArrivalMax) / 2;
        Face(new Vector3(middle.X, Place.Y, middle.Y));
    }

    protected void WalkUpTo(GuideBase guide)
    {
        Face(guide.Transform.Position);
        Hold(Key.W);
        Until("the guide's panel opens", () => guide.GetShowCanvas().isActive);
        Release(Key.W);
    }

    protected void ComeToRest() => Until("a standstill", () => AppManager.Instance!.bow!.Interactable
        && ECSManager.Instance.OwnRecord!.entity is { ControlFlag: 0 } own
        && own.Transform.Position.ToVector3() == Place);
}
