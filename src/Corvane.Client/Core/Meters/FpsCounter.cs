namespace Corvane.Client.Core;

/// <summary>Measures the frame rate for code that wants to read it.</summary>
public sealed class FpsCounter : Fps
{
    public static int fps { get; private set; }

    protected override void OnFrame()
    {
        if (EndsWindow())
        {
            fps = (int)MathF.Round(realtimeFPS);
        }
    }
}
