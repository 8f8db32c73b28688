namespace Corvane.Client.Spaces;

#pragma warning disable CS8981 // The name is all lower case.
/// <summary>One entry of the pavilion's list of shop videos.</summary>
public sealed class videoItem : Component
{
    /// <summary>The clip's file name.</summary>
    public string videoName = "";
}
