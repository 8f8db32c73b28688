namespace Corvane.Protocol.Messaging;

/// <summary>A request that waits for its answer. Between our clients the wording is an <see cref="AddWord"/>.</summary>
public sealed record FriendRequest(string Id = "", string Requester = "", string Receiver = "", string Wording = "");
