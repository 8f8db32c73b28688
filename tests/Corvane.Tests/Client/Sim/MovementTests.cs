/*
 * Checks what one server frame does to the visitors: steps by control flag, seats, joins, leaves,
 * resets and the wait after a reconnect. Most tests call Start, then apply frames through Send or
 * WalkingCrowd.Apply, each of which moves the visitors and then runs the collision pass. Results
 * are compared as raw numbers, 65536 to a unit, because the clients must agree to the last bit.
 */
using Corvane.Client.Sim;
using Corvane.Protocol.FixedPoint;
using Corvane.Protocol.Wire;

namespace Corvane.Tests.Client;

public class MovementTests : SimulationTest
{
    /// <summary>
    /// A walking step is 4900 raw and a running one 9800. A diagonal keeps the length: 4900 divided
    /// by the root of 2 is 3464 on each axis. At yaw 90 the fixed-point rotation gives (4922, -98)
    /// rather than (4900, 0), and that rounding is part of the expected result. Flag 255 does
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 4900, 97, false)]
    [InlineData(1, 90, 4922, -98, 97, false)]
    [InlineData(2, 0, -4900, 0, 97, false)]
    [InlineData(5, 0, 3464, 3464, 97, false)]
    [InlineData(21, 0, 0, 9800, 194, false)]
    [InlineData(29, 0, 0, 4900, 97, true)]
    [InlineData(39, 0, 0, -9800, 194, true)]
    [InlineData(12, 0, 45875, -2418278, 0, false)]
    [InlineData(0, 90, 0, 0, 0, false)]
    [InlineData(9, 0, 0, 0, 0, true)]
    [InlineData(45, 0, 0, 0, 0, true)]
    [InlineData(53, 0, 0, 0, 0, true)]
    [InlineData(255, 0, 0, 0, 0, false)]
    public void AFlagMovesByItsRawStep(byte flag, int yaw, long x, long z, long speed, bool animated)
    {
        Start(1);
        Send(1, flag, yaw);
        var visitor = Visitor(1);
        Assert.Equal(((x, z), speed, flag), (Spot(visitor), visitor.Speed.Value, visitor.ControlFlag));
        Assert.Equal((animated, flag == 12), (visitor.TryGetFlag(out _), visitor.IsTransit));
    }

    [Fact]
    public void ARunnerStopsEarlierThanAWalkerAndStillTurns()
    {
        // The gap is 0.1, from the box edge at 0.25 to the wall at 0.35. A walking step of 0.075
        // fits; a running one of 0.15 does not and is refused whole, though yaw and speed are
        // still taken.
        Wall(-5, 0.35f, length: 10, width: 1);
        Start(1, 2);
        Send(1, flag: 1);
        Send(2, flag: 21, yaw: 2);
        Assert.Equal((0, 4900), Spot(Visitor(1)));
        Assert.Equal(new BitPose(BitVector3.Zero, BitQuaternion.Euler(0, 2, 0)), Visitor(2).Transform.Pose);
        Assert.Equal(194, Visitor(2).Speed.Value);
    }

    /// <summary>
    /// The nearest seat within reach decides, whatever contact was seen: from 10.6 the visitor goes
    /// to 11 although the contact was with 10. At 14 no seat is in reach, so they sit where they
    /// are, and an error is logged only if no contact was seen either.
    /// </summary>
    [Theory]
    [InlineData(10.2, true, 10, false)]
    [InlineData(10.2, false, 10, false)]
    [InlineData(10.6, true, 11, false)]
    [InlineData(12, false, 11, false)]
    [InlineData(14, false, 14, true)]
    [InlineData(14, true, 14, false)]
    public void ASitIsTheSameWhetherOrNotThisClientSawTheContact(float from, bool sawContact, float to, bool odd)
    {
        var zones = new[] { SeatAt(10), SeatAt(11) };
        // A seat whose node is inactive must still be found, as the rows that end at 11 show.
        zones[1].Owner.Active = false;
        Start(1);
        Place(1, from, 0);
        Visitor(1).Transform.SetHeight(4);
        if (sawContact)
        {
            MoveSystem.Instance.EnterSeatZone("1", zones[0]);
        }

        Send(1, ControlFlags.Sit);
        Assert.Equal(to, Visitor(1).Transform.Position.x);
        // A default rotation is all zeros, which is no rotation at all, so the sit must have set a
        // real one.
        Assert.NotEqual(default, Visitor(1).Transform.Rotation);
        Assert.True(Visitor(1) is { IsTransit: true, IsSitAction: true, IsSitState: true });
        Assert.Equal(odd ? ["怎么可能！！！"] : [], TakeErrors());

        Send(1, ControlFlags.Stand);
        Assert.False(Visitor(1).IsSitState);
    }

    [Fact]
    public void ASitAwayFromEverySeatIsToldOnceForEachVisitorUntilTheySitAtOne()
    {
        SeatAt(10);
        Start(1, 2, 3);
        Place(2, 10.2f, 0);
        for (var round = 0; round < 3; round++)
        {
            Send(1, ControlFlags.Sit);
            Send(2, ControlFlags.Sit);
            Send(3, ControlFlags.Sit);
        }

        // Three rounds leave one error each for visitors 1 and 3; visitor 2 is near the seat and
        // causes none.
        Assert.Equal(["怎么可能！！！", "怎么可能！！！"], TakeErrors());
        // A sit at a real seat makes visitor 1 reportable again, so the next sit far from it logs
        // a new error.
        Place(1, 10.2f, 0);
        Send(1, ControlFlags.Sit);
        Place(1, 5, 0);
        Send(1, ControlFlags.Sit);
        Assert.Equal(["怎么可能！！！"], TakeErrors());
    }

    [Fact]
    public void AMissingOwnRecordIsToldOnceForEachWaitForTheReset()
    {
        Start(2);
        Server.IsAwaitingOwnReset = true;
        for (var frame = 0; frame < 5; frame++)
        {
            WalkingCrowd.Apply(new MutiData { totalClients = [Forward(2)] });
        }

        Assert.Equal(["怎么会没有呢！！！1"], TakeErrors());
        // One frame with the wait over lies between the two waits, so the second wait reports once
        // more.
        Server.IsAwaitingOwnReset = false;
        WalkingCrowd.Apply(new MutiData());
        Server.IsAwaitingOwnReset = true;
        WalkingCrowd.Apply(new MutiData());
        WalkingCrowd.Apply(new MutiData());
        Assert.Equal(["怎么会没有呢！！！1"], TakeErrors());
        Assert.Empty(Server.ReOnlineRequests);
    }

    [Fact]
    public void AFrameLeavesThenJoinsThenResetsThenMoves()
    {
        Start(1, 2, 3);
        Place(2, 5, 5);
        Place(3, 5, 5);
        // Visitor 2 is in both lists and survives because leaves run before joins. Visitor 4 ends
        // at 65536 + a step only if the reset comes after the join and before the move. Visitor 3,
        // already present, is put back at the start by joining again, and the unknown ids 77 and
        // 78 are ignored.
        WalkingCrowd.Apply(new MutiData
        {
            loseConnectIds = [1, 2, 77],
            newConnectIds = [2, 3, 4],
            resetPlayerProperty = [new() { id = 4, position = BitVector3.Right }, new() { id = 78 }],
            totalClients = [Forward(1), Forward(2), Forward(4)],
        });

        Assert.Equal(["2", "3", "4"], ECSManager.Instance.NetObjects.Keys.Order());
        Assert.Equal([(0, 4900), (0, 0), (65536, 4900)], [Spot(Visitor(2)), Spot(Visitor(3)), Spot(Visitor(4))]);
    }

    [Fact]
    public void BackOnlineTheVisitorWaitsForTheirOwnReset()
    {
        Start(1, 2);
        Place(1, 3, 0);
        Server.IsAwaitingOwnReset = true;
        WalkingCrowd.Apply(new MutiData { newConnectIds = [1], totalClients = [Forward(1), Forward(2)] });
        // While the wait lasts, neither the join nor the move touches the own visitor; the others
        // walk on.
        Assert.Equal([(3 << 16, 0), (0, 4900)], [Spot(Visitor(1)), Spot(Visitor(2))]);

        WalkingCrowd.Apply(new MutiData
        {
            resetPlayerProperty = [new() { id = 1, position = BitVector3.Right }],
            totalClients = [Forward(1)],
        });
        // The reset ends the wait early enough for the move in the same frame to count. The one
        // request carried the place held before it, x = 3.
        Assert.Equal((65536, 4900), Spot(Visitor(1)));
        Assert.Equal(3, Assert.Single(Server.ReOnlineRequests).Position.x);
    }

    [Fact]
    public async Task AHeightSetOnAnotherThreadLosesNoStep()
    {
        Start(1);
        var walk = Task.Run(() => Enumerable.Range(0, 20_000).ToList().ForEach(_ => Send(1, flag: 1)));
        var (transform, height) = (Visitor(1).Transform, 0);
        while (!walk.IsCompleted)
        {
            // Walking writes x and z while this thread writes y. If either side wrote back a stale
            // whole position, the height or the final sum of steps would come out wrong.
            Assert.Equal(height, transform.Position.y);
            transform.SetHeight(++height);
        }

        await walk;
        Assert.Equal((0, 20_000 * 4900), Spot(Visitor(1)));
    }

    static SingleOperatorData Forward(ulong id) => new() { id = id, controlFlag = 1 };

    static SeatZone SeatAt(float x) =>
        Scene.Add(new SceneObject("Seat").At(new Vector3(x, 0, 0)).With(new Zone())).Add(new SeatZone());

    sealed class SeatZone : Component, ISeatZone
    {
        /// <summary>
        /// Worked out at each read from the node's place and the Zone that SeatAt puts on the same
        /// node.
        /// </summary>
        public Seat Seat => Seat.Of(Transform, Owner.Require<Zone>());
    }
}
