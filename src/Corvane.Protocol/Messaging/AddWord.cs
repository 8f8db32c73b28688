namespace Corvane.Protocol.Messaging;

/// <summary>The wording of a friend request.</summary>
public sealed class AddWord
{
    public string? id;
    public string? addWord;
    public string? nickName;
}
