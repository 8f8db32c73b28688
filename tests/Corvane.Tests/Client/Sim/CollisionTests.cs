/*
 * Checks how the collision pass separates overlapping boxes, raises trigger events and treats
 * doors. Positions are compared as raw fixed-point numbers, 65536 to a unit, so even a changed
 * rounding fails. Tests that need a scene build walls and hook handlers before Start, which
 * registers them; a later Update or Send runs the pass.
 */
using Corvane.Client.Sim;

namespace Corvane.Tests.Client;

public class CollisionTests : SimulationTest
{
    /// <summary>
    /// The visitor's box reaches 0.25 from the origin. A wall edge at 0.125 gives an overlap of
    /// 0.125, or 8192 raw, and the push adds 1310 raw on top, about 0.02 of a unit.
    /// </summary>
    [Theory]
    [InlineData(0.25, 0, 0, 0)] // Touching is no contact.
    [InlineData(0.125, 0, -8192 - 1310, 0)]
    [InlineData(-0.5, 0, -49152 - 1310, 0)]
    [InlineData(-3.5, 0, 49152 + 1310, 0)]
    [InlineData(-2, -1.5, 0, -49152 - 1310)]
    public void AVisitorIsPushedClearByTheShortestWay(float wallX, float z, long rawX, long rawZ)
    {
        Wall(wallX, -2 - z, length: 4, width: 4);
        Start(1, 2);
        CollisionSystem.Instance.Update();

        // Visitors do not push one another.
        Assert.All([Visitor(1), Visitor(2)], visitor => Assert.Equal((rawX, rawZ), Spot(visitor)));
    }

    [Theory]
    [InlineData(true, false, 0, -(32768 + 1310))]
    [InlineData(false, false, 17039, -17039)]
    [InlineData(true, true, 8519, -25559)]
    public void ThePushIsSharedByTheKinematicFlags(bool firstFixed, bool secondFixed, long first, long second)
    {
        // The overlap in z is 0.5, so the whole push is 32768 + 1310 = 34078. Two free boxes halve
        // it; two kinematic ones split it by their speeds, 1 to 3.
        var (a, b) = (Shape(0, 0, 2, 2), Shape(0, -1.5f, 2, 2));
        (a.isKinematic, b.isKinematic) = (firstFixed, secondFixed);
        (a.Entity.Speed, b.Entity.Speed) = (1, 3);
        Assert.True(CollisionSystem.Instance.CollisionCheck(a, b));
        Assert.Equal((first, second - 98304), (Spot(a.Entity).Z, Spot(b.Entity).Z));
    }

    [Fact]
    public void OnlyAFirstEnterAndALastExitAreRaisedInsideThePass()
    {
        var events = new List<string>();
        var zone = Wall(5, 5, length: 2, width: 2, isTrigger: true);
        zone.OnCollisionEnterEvent += box => events.Add($"enter {box.Entity.ID}");
        zone.OnCollisionStayEvent += box => events.Add($"stay {box.Entity.ID}");
        zone.OnCollisionExitEvent += box => events.Add($"exit {box.Entity.ID}");
        Start(1, 2);
        zone.OnCollisionEnterEvent += _ => events.Add("added too late");

        Assert.Equal("enter 1sub |", Pass(inside: 1));
        Assert.Equal("| enter 2sub stay 1sub", Pass(1, 2));
        Assert.Equal("| exit 1sub stay 2sub", Pass(inside: 2));
        Assert.Equal("exit 2sub |", Pass());
        Assert.Equal("|", Pass());
        Assert.Equal("| enter 1sub", Pass(inside: 1));

        string Pass(params ulong[] inside)
        {
            events.Clear();
            foreach (var id in (ulong[])[1, 2])
            {
                Place(id, inside.Contains(id) ? 6 : 0, 6);
            }

            CollisionSystem.Instance.Update();
            // The bar parts what Update raised itself from what the posted work raised afterwards.
            events.Add("|");
            RunPostedWork();
            return string.Join(' ', events);
        }
    }

    [Fact]
    public void AnOpenedDoorLetsVisitorsThrough()
    {
        var doors = new CollisionAndView { colliders = [Wall(-1, 0.3f, length: 2, width: 1)] };
        Start(1);
        // Doors count from 1, so with one collider these numbers leave it shut and must not throw.
        Assert.All([0, -1, 2], doors.OpenDoor);
        ECSManager.Instance.Update();
        Send(1, flag: 1);
        Assert.Equal((0, 0), Spot(Visitor(1)));

        doors.OpenDoor(1);
        ECSManager.Instance.Update();
        Send(1, flag: 1);
        Assert.Equal((0, 4900), Spot(Visitor(1)));
    }
}
