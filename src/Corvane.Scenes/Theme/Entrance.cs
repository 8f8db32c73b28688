/*
 * Restarts the widget at alpha 0 in OnShow, then lifts it in OnLateFrame until Seconds have
 * passed.
 */
using Corvane.Engine.UI;

namespace Corvane.Scenes.Theme;

/// <summary>Fades its widget in each time that it is shown.</summary>
public sealed class Entrance : Component
{
    const float Seconds = 0.16f;

    float elapsed;

    protected override void OnShow()
    {
        elapsed = 0;
        Owner.Require<Widget>().Alpha = 0;
    }

    protected override void OnLateFrame()
    {
        if (elapsed < Seconds)
        {
            elapsed += Time.Delta;
            // The root rises fast and then eases: 0.04 of the 0.16 seconds already give an alpha
            // of 0.5.
            Owner.Require<Widget>().Alpha = MathF.Sqrt(Math.Min(1, elapsed / Seconds));
        }
    }
}
