using Corvane.Client.Core;
using Corvane.Protocol.FixedPoint;

namespace Corvane.Client.Net;

/// <summary>Where, and facing which way, a visitor appears in a scene when no server says so.</summary>
public readonly record struct ServerData(
    float minX, float maxX, float minZ, float maxZ, int minRotation, int maxRotation)
{
    const float FloorHeight = -0.02f;

    public (BitVector3 Position, BitQuaternion Rotation) Draw()
    {
        var random = RandomSingleton.Instance;
        var position = new Vector3(random.NextFloat(minX, maxX), FloorHeight, random.NextFloat(minZ, maxZ));
        return (position, BitQuaternion.Euler(0, random.Next(minRotation, maxRotation), 0));
    }
}
