namespace Corvane.Protocol;

/// <summary>One entry of the sign-in screen's choice of servers.</summary>
/// <param name="Api">The base address of the HTTP API, ending in "/index.php".</param>
/// <param name="WebSocket">The address of the event channel, ending in "/wss".</param>
public sealed record ServerEndpoints(string Api = "", string WebSocket = "");
