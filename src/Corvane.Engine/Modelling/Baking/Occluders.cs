/*
 * Finds the nearest triangle along a ray with a tree of boxes over the faces whose finish blocks
 * light. Build reorders the triangles in place, so that each leaf owns one unbroken run of the
 * array. Cast walks the tree with a stack of its own, and IsClear asks it only whether anything
 * was hit. Nothing is written to the fields after construction.
 */
using System.Runtime.CompilerServices;

namespace Corvane.Engine.Modelling;

/// <summary>The triangles that block light, in a tree of boxes that any number of threads may cast rays at.</summary>
sealed class Occluders
{
    const int LeafSize = 4;

    readonly Triangle[] triangles;
    readonly Node[] nodes;
    int nodeCount = 1;

    public Occluders(MeshBuilder model)
    {
        triangles = [.. model.Faces.Where(face => face.Finish.BlocksLight).Select(face =>
        {
            var (a, b, c) = (model.Vertices[face.A], model.Vertices[face.B], model.Vertices[face.C]);
            return new Triangle(a.Position, b.Position - a.Position, c.Position - a.Position, a.Color.Unpack().Rgb);
        })];
        // Each split leaves both sides filled, so n triangles need at most 2n - 1 nodes; an empty
        // model still needs its root.
        nodes = new Node[(2 * triangles.Length) + 1];
        Build(0, 0, triangles.Length);
    }

    /// <summary>The distance to the nearest triangle, or <paramref name="reach"/> if there is none as near.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    [SkipLocalsInit]
    public float Cast(Vector3 origin, Vector3 direction, float reach, bool frontsOnly, out Vector3 color)
    {
        color = default;
        // The tiny addend turns a component of 0 into 1e12 rather than infinity, which would give
        // NaN for an origin level with a box's side.
        var inverse = Vector3.One / (direction + new Vector3(1e-12f));
        // An inner node takes one entry and adds two, so with a depth of at most 100 no more than
        // 101 are pending.
        Span<int> pending = stackalloc int[128];
        pending[0] = 0;
        // The root of an empty model has a count of 0 and would pass for an inner node, so it is
        // not visited.
        for (var count = Math.Min(1, triangles.Length); count > 0;)
        {
            ref readonly var node = ref nodes[pending[--count]];
            var (a, b) = ((node.Box.Min - origin) * inverse, (node.Box.Max - origin) * inverse);
            var (near, far) = (Vector3.MinNative(a, b), Vector3.MaxNative(a, b));
            // The ray misses the box if it enters one pair of sides after leaving another. Each
            // hit shortens reach, which rules out boxes further off.
            if (float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0))
                > float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, reach)))
            {
                continue;
            }

            if (node.Count == 0)
            {
                pending[count++] = node.First;
                pending[count++] = node.First + 1;
                continue;
            }

            foreach (ref readonly var triangle in triangles.AsSpan(node.First, node.Count))
            {
                var offset = origin - triangle.Corner;
                var (p, q) = (Vector3.Cross(direction, triangle.V), Vector3.Cross(offset, triangle.U));
                // A parallel ray makes this infinite, and u then fails the test below. It is
                // positive when the ray meets the front, the side that the order of the corners
                // gives.
                var scale = 1 / Vector3.Dot(triangle.U, p);
                var (u, v) = (Vector3.Dot(offset, p) * scale, Vector3.Dot(direction, q) * scale);
                var distance = Vector3.Dot(triangle.V, q) * scale;
                if (u >= 0 && v >= 0 && u + v <= 1 && distance > 0 && distance < reach && (scale > 0 || !frontsOnly))
                {
                    (reach, color) = (distance, triangle.Color);
                }
            }
        }

        return reach;
    }

    /// <summary>
    /// Both sides of a triangle block here. A reach of 0 or less is clear, because a hit must lie
    /// between 0 and reach.
    /// </summary>
    public bool IsClear(Vector3 origin, Vector3 direction, float reach) =>
        Cast(origin, direction, reach, frontsOnly: false, out _) >= reach;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Build(int index, int first, int count, int depth = 0)
    {
        var (box, centers) = (Bounds.Empty, Bounds.Empty);
        foreach (ref readonly var triangle in triangles.AsSpan(first, count))
        {
            box = box.Including(triangle.Corner).Including(triangle.Corner + triangle.U)
                .Including(triangle.Corner + triangle.V);
            centers = centers.Including(triangle.Center);
        }

        // The depth limit keeps the stack in Cast large enough.
        if (count <= LeafSize || depth == 100)
        {
            nodes[index] = new Node(box, first, count);
            return;
        }

        // Cutting space in half, rather than the list, leaves the empty air in few large boxes.
        var size = centers.Size;
        var axis = size.X > size.Y && size.X > size.Z ? 0 : size.Y > size.Z ? 1 : 2;
        var lower = 0;
        for (var i = first; i < first + count; i++)
        {
            if (triangles[i].Center[axis] < centers.Center[axis])
            {
                (triangles[i], triangles[first + lower]) = (triangles[first + lower], triangles[i]);
                lower++;
            }
        }

        // Centres that coincide all land on one side, so the list is halved instead; otherwise the
        // same run would be split again and again.
        lower = lower == 0 || lower == count ? count / 2 : lower;
        // Both children are claimed before either is built, because Cast expects them side by
        // side.
        var child = nodeCount;
        nodeCount += 2;
        nodes[index] = new Node(box, child, 0);
        Build(child, first, lower, depth + 1);
        Build(child + 1, first + lower, count - lower, depth + 1);
    }

    readonly record struct Triangle(Vector3 Corner, Vector3 U, Vector3 V, Vector3 Color)
    {
        public Vector3 Center => Corner + ((U + V) / 3);
    }

    /// <summary>A run of triangles or, with a count of 0, two nodes side by side.</summary>
    readonly record struct Node(Bounds Box, int First, int Count);
}
