using Corvane.Engine.Animation;

namespace Corvane.Client.Spaces;

/// <summary>On the pavilion's loading overlay, whose animation ends by calling it.</summary>
public sealed class OstrelLoadingEvent : Component
{
    /// <summary>The overlay's one state: it fades out, then hides the overlay.</summary>
    public const string FadeState = "OstrelLoading";

    public void EndOstrelLoading() => Owner.Active = false;

    // An animator keeps its place while hidden, so without a new start the second veil would never lift.
    protected override void OnShow() => Owner.Get<Animator>()?.Play(FadeState);
}
