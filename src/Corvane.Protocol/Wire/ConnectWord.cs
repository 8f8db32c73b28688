namespace Corvane.Protocol.Wire;

/// <summary>The 32 bits that a client sends with its connect: its protocol version and its user id in one.</summary>
public static class ConnectWord
{
    public const int serverVersion = 3;

    /// <summary>A user id of this size or more reads as another version.</summary>
    public const uint VersionScale = 10_000_000;

    public static uint Of(ulong userId) => unchecked(serverVersion * VersionScale + (uint)userId);

    public static (uint Version, uint UserId) Split(uint word) => Math.DivRem(word, VersionScale);
}
