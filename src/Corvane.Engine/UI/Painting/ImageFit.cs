namespace Corvane.Engine.UI;

public enum ImageFit
{
    /// <summary>The whole picture, in its own proportions.</summary>
    Contain,

    /// <summary>The whole rectangle, with the picture's overhang cut off.</summary>
    Cover,

    Stretch,
}
