namespace Corvane.Client.Core;

/// <summary>A key, its payload, and the target of the notifier that sent it.</summary>
public sealed record Notification(Enum Type, byte[] Params, object? Target);
