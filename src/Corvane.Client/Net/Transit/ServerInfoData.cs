using Corvane.Protocol.Transit;

namespace Corvane.Client.Net;

/// <summary>What the transit monitor knows of one game server.</summary>
public sealed class ServerInfoData
{
    /// <summary>Its item in the list; null until the item is made.</summary>
    public ServerInfo? serverInfo;

    /// <summary>Its connections at the last count.</summary>
    public uint nums;

    public InitTransitData initTransitData;
}
