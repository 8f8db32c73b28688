namespace Corvane.Protocol.Api;

/// <summary>One game server. <c>Type</c> is the name of the scene that it serves.</summary>
public sealed class SeqServerInfo
{
    public string Name = "";
    public string Ip = "";
    public int Port;
    public string Type = "";
}
