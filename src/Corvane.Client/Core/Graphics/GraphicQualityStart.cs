using Corvane.Client.Spaces;

namespace Corvane.Client.Core;

/// <summary>Asks for a quality level on the first visit.</summary>
public sealed class GraphicQualityStart : QualityChooser
{
    public void OnSettingButtonClick() => Owner.Active = !Owner.Active;

    public void OnConfirmClick()
    {
        Global.isFristTimeChooseGraphicSetting &= QualitySetting.SavedLevel is null;
        QualitySetting.Choose((currentSelect ?? medium).level);
        Owner.Active = false;

        // A newcomer meets the help page once the level is chosen, as every later arrival meets it at once.
        HallMgr.Instance?.ShowHelp();
    }

    protected override void OnCreate()
    {
        OnValueChanged(medium);
        if (!Global.isFristTimeChooseGraphicSetting)
        {
            Owner.Active = false;
            HallMgr.Instance?.ShowHelp();
        }
    }
}
