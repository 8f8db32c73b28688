using SkiaSharp;

namespace Corvane.App;

static class DrawingLibrary
{
    /// <summary>
    /// Loads Skia now. Otherwise its absence would surface on whichever thread first draws something.
    /// </summary>
    public static void Require()
    {
        try
        {
            _ = SkiaSharpVersion.Native;
        }
        catch (Exception error) when (error is DllNotFoundException or TypeInitializationException)
        {
            throw new StartException("The drawing library did not load: install the package libfontconfig1.");
        }
    }
}
