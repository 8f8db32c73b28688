using Corvane.Engine.Media;

namespace Corvane.Client.Spaces;

/// <summary>One clip waiting to be prepared on a pair of players.</summary>
public sealed class StreetVideoPlayerContent
{
    public string path = "";
    public ClipPlayer vp = null!;
    public ClipPlayer vpFull = null!;
    public Action callback = () => { };
}
