using Corvane.Engine.UI;

namespace Corvane.Client.Core;

/// <summary>A quality level in the first-run dialog, with advice that suits the device.</summary>
public sealed class QualitySelectionStart : QualitySelection
{
    /// <summary>The level's name.</summary>
    public Label text1 = null!;

    /// <summary>The advice on Android.</summary>
    public Label text2 = null!;

    /// <summary>The advice elsewhere.</summary>
    public Label text3 = null!;

    public Color defaultColor;
    public Color selectedColor;

    public override void SetChoose(bool isChosen)
    {
        base.SetChoose(isChosen);
        text1.Color = text2.Color = text3.Color = isChosen ? selectedColor : defaultColor;
    }

    protected override void OnCreate()
    {
        text2.Owner.Active = Runtime.Platform == Platform.Android;
        text3.Owner.Active = Runtime.Platform != Platform.Android;
    }
}
