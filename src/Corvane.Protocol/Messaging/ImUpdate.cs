namespace Corvane.Protocol.Messaging;

/// <summary>What the service sends: the reply to a request or, with serial 0, news.</summary>
public sealed record ImUpdate
{
    public int Serial { get; init; }

    public int Code { get; init; }

    public List<FriendProfile> Friends { get; init; } = [];

    /// <summary>A piece of a download; one shorter than <see cref="ImRequest.SoundPiece"/> is the last.</summary>
    public byte[] Bytes { get; init; } = [];

    public List<ImMessage> Messages { get; init; } = [];

    public List<FriendRequest> Requests { get; init; } = [];

    public List<string> Added { get; init; } = [];

    public List<string> Deleted { get; init; } = [];
}
