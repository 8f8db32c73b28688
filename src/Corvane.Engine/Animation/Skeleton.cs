namespace Corvane.Engine.Animation;

/// <summary>
/// Joints at rest, in object space and unturned. Bone 0 is the root, and a parent comes before its children.
/// </summary>
public sealed record Skeleton(int[] Parents, Vector3[] Joints)
{
    public int Count => Parents.Length;
}
