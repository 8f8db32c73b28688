/*
 * Checks the geometry under the collision pass: corners and bounds of flat boxes, the axes they
 * are projected on, and the overlap of tilted cubes. The shapes are examined directly, without
 * Start or any frames.
 */
using Corvane.Client.Sim;
using Corvane.Protocol.FixedPoint;

namespace Corvane.Tests.Client;

public class ShapeTests : SimulationTest
{
    [Fact]
    public void ARectangleStartsAtItsCornerAndKeepsItsFirstSize()
    {
        var shape = Shape(5, 7, length: 2, width: 1);
        BitVector3[] corners = [new(5, 0, 7), new(7, 0, 7), new(7, 0, 8), new(5, 0, 8)];
        Assert.Equal(corners, shape.GetPoints());
        Assert.Equal(corners, Wall(5, 7, length: 2, width: 1).GetPoints());
        // Each axis is an edge turned by a right angle and not normalised: the edge (2, 0, 0)
        // gives (0, 0, -2).
        Assert.Equal([new(0, 0, -2), new(1, 0, 0)], shape.GetSingleVerticalAxis(shape.GetPoints()));

        // The size was fixed when the corners were first read, so the new length has no effect.
        // The move shows in the bounds only once the box is no longer kinematic, and the lift of 3
        // never does.
        shape.length = 9;
        shape.Entity.Transform.Translate(new BitVector3(1, 3, 0));
        Assert.Equal(new Bounds3f(new(5, 0, 7), new(7, 0, 8)), shape.GetBounds());
        shape.isKinematic = false;
        Assert.Equal(new Bounds3f(new(6, 0, 7), new(8, 0, 8)), shape.GetBounds());
    }

    /// <summary>
    /// Zero vectors and exact opposites count as parallel, but (1, 0) against (-3, 0) must not.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, true)]
    [InlineData(1, 0, 0, 1, false)]
    [InlineData(2, 4, 1, 2, true)]
    [InlineData(0, 1, 0, -1, true)]
    [InlineData(1, 0, -3, 0, false)]
    public void OnlyExactMultiplesAreParallel(int ax, int az, int bx, int bz, bool parallel) =>
        Assert.Equal(parallel, CollisionComponent.IsParel(new BitVector3(ax, 0, az), new BitVector3(bx, 0, bz)));

    /// <summary>
    /// Untilted cubes share their 3 face axes, and crossed edges add none. Tilted ones need 3 + 3
    /// faces and 3 × 3 crossed edges, 15 in all. At y = 1 the cubes only touch, which is no
    /// overlap.
    /// </summary>
    [Theory]
    [InlineData(0.5, 0, 3, true)]
    [InlineData(1, 0, 3, false)]
    [InlineData(0.5, 30, 15, true)]
    public void BoxesAreTestedOnTheirFacesAndCrossedEdges(double y, int tilt, int axes, bool overlap)
    {
        var (lower, upper) = (Cube("lower", 0, 0), Cube("upper", y, tilt));
        Assert.Equal(axes, lower.GetTotalProjectorVectors(upper, out _, out _).Count);
        Assert.Equal(overlap, CollisionSystem.Instance.PureCollisionCheck(lower, upper));

        static Collision3DComponent Cube(string id, double y, int tilt)
        {
            var entity = new Entity(id, new BitVector3(0, y, 0), BitQuaternion.Euler(tilt, tilt, tilt / 2));
            var cube = entity.AddComponentNet<Collision3DComponent>();
            cube.length = cube.height = cube.width = 1;
            return cube;
        }
    }
}
