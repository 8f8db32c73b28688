namespace Corvane.Desktop.Rendering;

/// <summary>What a frame took until its picture was finished, and the meshes drawn in it, shadows included.</summary>
public readonly record struct FrameCost(TimeSpan Total, int DrawCalls, int Triangles);
