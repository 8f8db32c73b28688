namespace Corvane.Engine;

/// <summary>
/// The flat triangles that go over the finished picture, back to front. The UI writes it, the renderer reads it.
/// </summary>
public static class Overlay
{
    public static List<OverlayVertex> Vertices { get; } = [];

    public static List<int> Indices { get; } = [];

    public static List<OverlayBatch> Batches { get; } = [];

    /// <summary>Grows with every rewrite; while it stands, the renderer keeps what it uploaded.</summary>
    public static int Revision { get; private set; }

    /// <summary>An opaque page fills the screen, so the scene behind it need not be drawn.</summary>
    public static bool CoversScreen { get; set; }

    public static void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
        Batches.Clear();
        CoversScreen = false;
        Revision++;
    }
}
