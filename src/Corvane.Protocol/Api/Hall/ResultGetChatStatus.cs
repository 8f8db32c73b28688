namespace Corvane.Protocol.Api;

/// <summary><c>type</c> is 1 for preset phrases only, 2 for free text.</summary>
public sealed class ResultGetChatStatus
{
    public int type;
}
