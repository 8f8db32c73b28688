namespace Corvane.Client.Spaces;

/// <summary>Marks the square that a <see cref="VirtualStarManager"/> fits.</summary>
public sealed class VirtualStar : Component;
