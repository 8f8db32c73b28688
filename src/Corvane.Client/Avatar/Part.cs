namespace Corvane.Client.Avatar;

/// <summary>One thing about a figure that can be chosen and built.</summary>
public enum Part
{
    hair,
    face,
    faceBlendShape,
    height,
    weight,
    skin,

    /// <summary>The outfit.</summary>
    body,
    glasses,
    sex,

    /// <summary>The colour variant of the top.</summary>
    shirts_index,

    /// <summary>The colour variant of the bottom.</summary>
    pants_index,
    ornamental_colour,
}
