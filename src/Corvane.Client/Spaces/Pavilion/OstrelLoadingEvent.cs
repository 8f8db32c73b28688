namespace Corvane.Client.Spaces;

/// <summary>On the pavilion's loading overlay, whose animation ends by calling it.</summary>
public sealed class OstrelLoadingEvent : Component
{
    public void EndOstrelLoading() => Owner.Active = false;
}
