namespace Corvane.Engine;

public enum ShadowFit
{
    /// <summary>Sharper, but the edges shimmer as the camera moves.</summary>
    Close,
    Stable,
}
