namespace Corvane.Tests.Play;

/// <summary>Random play found a fault. The message holds the seed and the last actions, to play it again.</summary>
public sealed class PlayFailure(string message) : Exception(message);
