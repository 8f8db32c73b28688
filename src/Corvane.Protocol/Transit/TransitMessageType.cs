namespace Corvane.Protocol.Transit;

/// <summary>The codes of messages from the transit server.</summary>
public enum TransitMessageType
{
    /// <summary>An <see cref="InitTransitData"/> of which only the id counts.</summary>
    ServerRemoved = 1,

    /// <summary>A <see cref="MutiTransitData"/>.</summary>
    ConnectionCounts = 3,

    /// <summary>An <see cref="InitTransitData"/>.</summary>
    ServerAdded = 5,
}
