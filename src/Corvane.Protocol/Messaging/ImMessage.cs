using System.Text.Json.Serialization;

namespace Corvane.Protocol.Messaging;

/// <summary>A one-to-one message.</summary>
public sealed record ImMessage
{
    public string Id { get; init; } = "";

    public string Sender { get; init; } = "";

    public string Receiver { get; init; } = "";

    /// <summary>By agreement between the clients, a <see cref="C2CNetMessage"/>.</summary>
    public string Payload { get; init; } = "";

    /// <summary>The sound to download; empty in a text message.</summary>
    public string FileId { get; init; } = "";

    [JsonIgnore]
    public bool IsSound => FileId != "";

    /// <summary>32 hex digits, which makes it safe as a file name.</summary>
    public static bool IsFileId(string text) => text.Length == 32 && text.All(char.IsAsciiHexDigitLower);
}
