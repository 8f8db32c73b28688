namespace Corvane.Client.Avatar;

/// <summary>Marks the point of an avatar above which its speech bubble floats.</summary>
public sealed class ChatBubbleFollow : Component;
