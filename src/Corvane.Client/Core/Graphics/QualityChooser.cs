namespace Corvane.Client.Core;

/// <summary>A panel on which one of the three quality levels is marked.</summary>
public abstract class QualityChooser : Component
{
    public QualitySelection high = null!;
    public QualitySelection medium = null!;
    public QualitySelection low = null!;

    protected QualitySelection? currentSelect;

    public void OnValueChanged(QualitySelection? option)
    {
        currentSelect = option;
        foreach (var each in (ReadOnlySpan<QualitySelection>)[low, medium, high])
        {
            each.SetChoose(each == option);
        }
    }
}
