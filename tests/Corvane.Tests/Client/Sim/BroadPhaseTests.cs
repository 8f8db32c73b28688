/*
 * Checks the trees that narrow down which colliders may touch, by comparing them with a plain
 * search over the same shapes. It covers the split methods of the bounding volume hierarchy and,
 * where the method is null, the k-d tree. Further tests pin the order of leaves and build from
 * centres that cannot be told apart. The trees are process-wide instances, so Hierarchy sets the
 * split method before each build.
 */
using Corvane.Client.Sim;
using Corvane.Protocol.FixedPoint;

namespace Corvane.Tests.Client;

public class BroadPhaseTests : SimulationTest
{
    static readonly Bounds3f Everywhere = new(BitVector3.One * -1000, BitVector3.One * 1000);

    [Theory]
    [InlineData(SplitMethod.HLBVH)]
    [InlineData(SplitMethod.SAH)]
    [InlineData(SplitMethod.Middle)]
    [InlineData(SplitMethod.EqualCounts)]
    [InlineData(null)]
    public void ATreeFindsWhatASearchOfEveryColliderFinds(SplitMethod? method)
    {
        IAccelTree tree = method is { } split ? Hierarchy(split) : KdTreeSystem.Instance;
        var random = new Random(7);
        foreach (var count in (int[])[1, 2, 3, 4, 33, 700])
        {
            // A coarse grid makes shared centres, shared edges and bare touches common.
            var shapes = Enumerable.Range(0, count).Select(_ => RandomShape()).ToArray();
            tree.BuildTree(shapes);
            foreach (var query in shapes.Take(5).Concat(Enumerable.Range(0, 100).Select(_ => RandomShape())))
            {
                tree.Intersect(query, out var found);
                var touched = shapes.Where(Touches).ToHashSet();
                // A tree may return shapes that do not touch, so both sides are filtered: what
                // matters is that it misses none.
                Assert.Equal(touched, found.Where(Touches).ToHashSet());
                if (method is not null)
                {
                    Assert.Distinct(found);
                    // Bounds the surplus, or a tree that returned every shape would pass. With 3
                    // touching, at most 10 may be found.
                    Assert.InRange(found.Count, 0, 2 * touched.Count + 4);
                }

                bool Touches(CollisionComponent shape) => shape.GetBounds().IntersectWithBound(query.GetBounds());
            }

            tree.Dispose();
            // A disposed tree answers with false and an empty list, not null.
            Assert.False(tree.Intersect(shapes[0], out var none));
            Assert.Empty(none);
        }

        // The k-d tree logs one such line per build, and there are six counts.
        Assert.Equal(method is null ? 6 : 0, TakeErrors().Count(line => line.StartsWith("KdTree created with ")));

        // Length may be 0, which gives flat shapes, and the first factor of the yaw leaves about
        // half of them unturned.
        CollisionComponent RandomShape() => Shape(
            random.Next(-30, 30),
            random.Next(-30, 30),
            length: random.Next(4),
            width: random.Next(1, 4),
            yaw: random.Next(2) * random.Next(360));
    }

    [Theory]
    [InlineData(SplitMethod.HLBVH, 1, 2850132578814968723ul)]
    [InlineData(SplitMethod.HLBVH, 8, 2850132578814968723ul)]
    [InlineData(SplitMethod.SAH, 1, 7980962423890940941ul)]
    [InlineData(SplitMethod.Middle, 1, 13465496483168978083ul)]
    [InlineData(SplitMethod.EqualCounts, 1, 1427191907073536695ul)]
    public void TheOrderOfTheLeavesIsFixed(SplitMethod method, int threads, ulong recorded)
    {
        using var crowd = new WalkingCrowd(visitors: 0, colliders: 1500);
        var tree = Hierarchy(method);
        // One and eight threads must give the same recorded hash, so the build order may not
        // depend on scheduling.
        BVHSystem.Instance.Parallelism.MaxDegreeOfParallelism = threads;
        Start();

        var (leaves, hash) = (new List<CollisionComponent>(), new RunningHash());
        // The box is meant to take in the whole crowd, so the hash covers the sequence in which
        // the tree holds its leaves.
        tree.Collect(Everywhere, leaves);
        leaves.ForEach(shape => hash.Add(long.Parse(shape.Entity.ID)));
        Assert.Equal(recorded, hash.Value);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1.6e9f, 10)] // So far apart that the offsets wrap: two treelets, both in the first bucket.
    public void CentresThatNoBucketPartsStillBuild(float x, float z)
    {
        CollisionComponent[] shapes = [Shape(-x, 0, 2, 2), Shape(x, z, 2, 2)];
        var tree = Hierarchy(SplitMethod.HLBVH);
        tree.BuildTree(shapes);
        // Building from nothing must leave the previous tree in place, as the shapes are looked up
        // after it.
        tree.BuildTree([]);
        Assert.All(shapes, shape => Assert.True(tree.Intersect(shape, out var found) && found.Contains(shape)));
    }

    static BVHSystem Hierarchy(SplitMethod method)
    {
        BVHSystem.Instance.splitMethod = method;
        return BVHSystem.Instance;
    }
}
