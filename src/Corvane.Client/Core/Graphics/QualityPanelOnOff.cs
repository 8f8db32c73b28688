namespace Corvane.Client.Core;

/// <summary>Lets a scene's button open the advanced panel, which lives outside the scene.</summary>
public sealed class QualityPanelOnOff : Component
{
    public void OpenQualityPanel() => QualitySetting.Instance?.Owner.Children[0].Send(nameof(QualityUIMgr.OpenPanel));
}
