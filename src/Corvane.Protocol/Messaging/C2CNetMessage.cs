namespace Corvane.Protocol.Messaging;

/// <summary>The payload of a private message.</summary>
public sealed class C2CNetMessage
{
    public string? name;

    /// <summary>The text, or a recording's length in seconds followed by an apostrophe.</summary>
    public string? content;
}
