namespace Corvane.Desktop.Rendering;

/// <summary>What a frame took.</summary>
/// <param name="Submitting">Culling, sorting and the calls to OpenGL, in which a software driver shades
/// vertices.</param>
/// <param name="Rasterising">The wait, after the last call, until the picture was finished.</param>
/// <param name="DrawCalls">Meshes drawn, shadows included.</param>
/// <param name="Triangles">The triangles in them.</param>
public readonly record struct FrameCost(TimeSpan Submitting, TimeSpan Rasterising, int DrawCalls, int Triangles)
{
    public TimeSpan Total => Submitting + Rasterising;
}
