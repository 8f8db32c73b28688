namespace Corvane.Client.Sim;

/// <summary>How the bounding volume hierarchy divides its colliders.</summary>
public enum SplitMethod
{
    /// <summary>Top down, where the surface-area cost is lowest.</summary>
    SAH,

    /// <summary>Small trees along a Morton curve, joined by surface-area cost.</summary>
    HLBVH,

    /// <summary>Top down, at the middle of the longest axis.</summary>
    Middle,

    /// <summary>Top down, into halves of equal number.</summary>
    EqualCounts,
}
