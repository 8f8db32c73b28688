namespace Corvane.Protocol.Messaging;

/// <summary>What a client sends. Each operation reads only the members that it needs.</summary>
public sealed record ImRequest
{
    /// <summary>In characters. Even with every one escaped, a request stays below the socket's limit.</summary>
    public const int LongestText = 16_000;

    /// <summary>In bytes: a minute and a half of 16-bit mono at 44.1 kHz.</summary>
    public const int LargestSound = 8 << 20;

    public const int SoundPiece = 256 << 10;

    /// <summary>Comes back in the reply. Counts from 1; a request with 0 gets no reply.</summary>
    public int Serial { get; init; }

    public ImOperation Operation { get; init; }

    /// <summary>The own id for a sign-in, otherwise the other visitor's.</summary>
    public string User { get; init; } = "";

    /// <summary>A signature, a friend request's wording, a message's payload or a file id.</summary>
    public string Text { get; init; } = "";

    /// <summary>The friends to delete, or the messages to acknowledge.</summary>
    public List<string> Ids { get; init; } = [];

    public byte[] Bytes { get; init; } = [];

    public int Offset { get; init; }
}
