namespace Corvane.Protocol.Api;

/// <summary>One stream of a meeting.</summary>
public sealed class streamingInfo
{
    public string name = "";
    public string url = "";
}
