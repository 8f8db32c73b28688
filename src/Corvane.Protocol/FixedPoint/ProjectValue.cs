namespace Corvane.Protocol.FixedPoint;

/// <summary>A stretch of an axis between two projected corners.</summary>
public struct ProjectValue(CustomVector3 minVector, CustomVector3 maxVector)
{
    public CustomVector3 minVector = minVector;
    public CustomVector3 maxVector = maxVector;

    public readonly BitFloat GetLength() => (maxVector.value - minVector.value).Magnitude;
}
