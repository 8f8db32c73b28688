/*
 * Names the two broad phases: bounding volume hierarchy and k-d tree.
 */
namespace Corvane.Client.Sim;

public enum TreeType
{
    BVH,
    KdTree,
}
