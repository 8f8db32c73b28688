/*
 * Checks how often list requests are repeated when the server refuses, and that they stop after
 * the first good answer. Each case starts the call on the channel without awaiting it, because it
 * can't finish while it is refused. A simulated minute passes, the reply is switched to a good
 * one, and the count of requests is compared before and after.
 */
using Corvane.Client.Backend;
using Corvane.Client.Core;
using Corvane.Client.Spaces;
using Corvane.Protocol.Api;

namespace Corvane.Tests.Client.Backend;

/// <summary>The lists that a space asks for again until it has them, against a server that refuses for a minute.
/// </summary>
public sealed class RefusedListTests : BackendTest
{
    const string Lists = """{"code":10000,"result":{"action":[{"subject_id":"1","name":"挥手"}]}}""";
    const string Users = """{"code":10000,"result":[{"id":9}]}""";

    /// <summary>
    /// Replaces the empty street of the base class with one that holds a street manager.
    /// </summary>
    public RefusedListTests()
    {
        var street = new StreetMgr { Joystick = new SceneObject("Joystick"), _defaultTexture = new Texture(2, 2) };
        Scene.Register("Street", load =>
        {
            load.Root.With(new SceneObject("streetmgr").With(street));
            return [];
        });
    }

    /// <summary>
    /// A null refusal leaves the path without a reply, so the server answers with status 500. The
    /// last case succeeds by its code but has no result, which must count as a refusal too.
    /// </summary>
    [Theory]
    [InlineData("hall lists", """{"code":10001}""")]
    [InlineData("hall lists", null)]
    [InlineData("street lists", """{"code":10001}""")]
    [InlineData("street users", """{"code":10001}""")]
    [InlineData("street users", """{"code":10000}""")]
    public void ARefusingServerIsAskedAHandfulOfTimesAMinuteAndTheListComesSoonAfterItRelents(
        string list, string? refusal)
    {
        Func<bool> hasActions = () => Global.dicAvailableAction.ContainsKey("1");
        (string Scene, string Path, IEnumerable<Wait> Call, string Success, Func<bool> HasCome) c = list switch
        {
            "hall lists" => ("Hall", ApiPath.AvailableList, PHPDataMgr.GetHallAvailableList(), Lists, hasActions),
            "street lists" => ("Street", ApiPath.AvailableList, PHPStreetDataMgr.GetStreetAvailableList(), Lists,
                hasActions),
            _ => ("Street", ApiPath.HallUsers, PHPStreetDataMgr.GetHallUserInfo(), Users,
                () => Global.dicUserInfoHall.ContainsKey(9)),
        };
        var (scene, path, call, success, hasCome) = c;
        Enter(scene);
        if (refusal is not null)
        {
            Server.Replies[path] = refusal;
        }

        Channel.Run(call);
        Passing(60, () => false);
        var asked = Server.Asked[path];
        // The bounds keep the retries spaced out: fewer than 3 would leave the visitor waiting,
        // more than 8 would press a struggling server.
        Assert.InRange(asked, 3, 8);

        Server.Replies[path] = success;
        Passing(61, hasCome);
        Assert.True(hasCome(), $"The list had not come a minute after the server relented, after {asked} requests.");
        // With 5 requests during the refusals, the total must be exactly 6: the first good answer
        // ends the retries.
        Assert.Equal(asked + 1, Server.Asked[path]);
    }

    // Frames of 40 ms, each given a little real time, so that a request and its answer take some frames, as they
    // would at a real frame rate.
    void Passing(double seconds, Func<bool> until)
    {
        for (var passed = 0.0; passed < seconds && !until(); passed += 0.04)
        {
            Frame(0.04);
            Thread.Sleep(2);
        }
    }
}
