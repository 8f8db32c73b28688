/*
 * Position, rotation and scale as one immutable value, compared by content.
 */
namespace Corvane.Engine;

public readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale);
