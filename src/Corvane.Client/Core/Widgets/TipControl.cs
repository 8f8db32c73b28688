using Corvane.Engine.UI;

namespace Corvane.Client.Core;

/// <summary>A tip that fades out within a second of being shown, and then hides itself.</summary>
public sealed class TipControl : Component
{
    Widget canvasGroup = null!;

    protected override void OnCreate() => canvasGroup = Owner.Require<Widget>();

    protected override void OnShow() => canvasGroup.Alpha = 1;

    protected override void OnFrame()
    {
        canvasGroup.Alpha = Math.Max(0, canvasGroup.Alpha - Time.Delta);
        Owner.Active = canvasGroup.Alpha > 0;
    }
}
