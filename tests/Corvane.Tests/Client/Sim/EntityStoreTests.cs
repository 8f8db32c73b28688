/*
 * Checks the store that holds the visitors' records and collision boxes: its order, its refusals,
 * the choice of whom to draw, and its disposal. The store is a single shared instance, so each
 * test fills it through Start or InitDataEntity and reads it back through the same instance.
 */
using Corvane.Client.Sim;
using Corvane.Protocol.FixedPoint;
using Corvane.Protocol.Wire;

namespace Corvane.Tests.Client;

public class EntityStoreTests : SimulationTest
{
    static ECSManager Store => ECSManager.Instance;

    [Fact]
    public void BoxesComeInTheTextOrderOfTheirOwners()
    {
        Start(9, 123, 10, 1);
        // Ids sort as text, not as numbers: "10sub" and "123sub" come before "1sub" because digits
        // sort before the letter s.
        Assert.Equal(["10sub", "123sub", "1sub", "9sub"], BoxOwners());

        var first = Store.GetGameObjectEntityById("9");
        // Asking again for an id that is present returns the existing record.
        Assert.Same(first, Store.InitDataEntity("9", BitVector3.One, default));
        Store.ClearExceptPlayer("9");
        Assert.Equal(["9sub"], BoxOwners());
        Assert.False(Store.GetEntityPropertyById("10", out _, out _));

        static IEnumerable<string> BoxOwners() =>
            Store.GetComponentByTypeNet<Collision2DComponent>().Select(box => box.Entity.ID);
    }

    [Fact]
    public void AKinematicPlayerBoxIsRefusedAndVisitorsMadeAfterStillCollide()
    {
        Wall(0, -1, length: 1, width: 2);
        Start(1);
        var refused = Assert.Throws<ArgumentException>(() =>
            Store.PlayerBox = WalkingCrowd.PlayerBox with { isKinematic = true });
        Assert.Contains("must not be kinematic", refused.Message);

        // Visitor 2 joins after the refusal, so the same push for both shows that the earlier box
        // is still in use.
        WalkingCrowd.Apply(new MutiData { newConnectIds = [2] });
        Assert.Equal([(-16384 - 1310, 0), (-16384 - 1310, 0)], [Spot(Visitor(1)), Spot(Visitor(2))]);
    }

    [Fact]
    public void OnlyTheVisitorAndTheNearest49AreDrawn()
    {
        Start([.. Enumerable.Range(2, 50).Select(id => (ulong)id)]);
        Assert.Empty(Store.GetTotalVisibleNetEntity());

        Store.InitDataEntity("1", BitVector3.Zero, default);
        // Each visitor stands at an x equal to their id, so from number 1 the nearest 49 are 2 to
        // 50, and 51 is left out.
        foreach (var (id, record) in Store.NetObjects)
        {
            Place(ulong.Parse(id), int.Parse(id), 0);
            record.Avatar = Scene.Add(new SceneObject(id));
        }

        var farthest = Store.NetObjects["51"].Avatar!;
        var drawn = Store.GetTotalVisibleNetEntity();
        Assert.Equal(Enumerable.Range(1, 50), drawn.Select(record => int.Parse(record.entity.ID)));
        Assert.False(farthest.Active);

        // Now 51 is 2 units from number 1 and takes the place of 50, which is 49 away.
        Place(51, 1, 2);
        Store.GetTotalVisibleNetEntity();
        Assert.Equal((true, new Vector3(1, 0, 2)), (farthest.Active, farthest.Transform.Position));
        Assert.False(Store.NetObjects["50"].Avatar!.Active);
    }

    [Fact]
    public void DisposingNeverTakesTheNextScenesVisitors()
    {
        var wall = Wall(5, 5, 1, 1);
        Start(1);
        var avatar = Store.NetObjects["1"].Avatar = Scene.Add(new SceneObject("1"));
        Store.Dispose();
        // The new record is made before the posted work runs, so clean-up that looked the visitor
        // up by id at that point would remove the wrong one.
        var next = Store.InitDataEntity("1", BitVector3.Zero, default);
        RunPostedWork();

        Assert.False(wall.IsAlive || avatar.IsAlive);
        Assert.Same(next, Store.OwnRecord);
    }
}
