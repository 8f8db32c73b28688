using Corvane.Engine.UI;

namespace Corvane.Client.Core;

/// <summary>The frame-rate display that writes to the label on its own object.</summary>
public sealed class Fps_Pellor1 : Fps
{
    protected override void OnStart()
    {
        base.OnStart();
        showFPSText = Owner.Get<Label>();
    }
}
