using Corvane.Scenes.Props;

namespace Corvane.Scenes.Hall;

/// <summary>A picture's centre and size. Whoever looks along the spot's heading sees its front.</summary>
public readonly record struct Board(Spot Center, float Width, float Height);
