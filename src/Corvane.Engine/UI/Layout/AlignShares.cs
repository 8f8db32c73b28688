namespace Corvane.Engine.UI;

static class AlignShares
{
    /// <summary>How much of the spare room comes before the content.</summary>
    public static float Share(this Align align) => align switch
    {
        Align.Center => 0.5f,
        Align.End => 1,
        _ => 0,
    };
}
