using Corvane.Client.Backend;
using Corvane.Engine.UI;

namespace Corvane.Client.Core;

/// <summary>The settings panel of a space: the quality level, the chat switch and signing out.</summary>
public sealed class GraphicQuality : QualityChooser
{
    static readonly Color ActiveLabel = Color.Bytes(26, 32, 74);
    static readonly Color InactiveLabel = Color.Bytes(190, 253, 255, 0.5f);

    /// <summary>Ornaments that the hall and the street show at the high level only.</summary>
    public SceneObject[] castrate = [];

    public SceneObject? chatCanvas;
    public SceneObject? chatBubbleCanvas;

    /// <summary>Chat on.</summary>
    public Toggle tuisongOn = null!;

    /// <summary>Chat off.</summary>
    public Toggle tuisongOff = null!;

    public Label txtTuisongOn = null!;
    public Label txtTuisongOff = null!;

    public void OnSettingButtonClick()
    {
        Global.openUIType = OpenUIType.shezhi;
        Owner.Active = !Owner.Active;
    }

    public void OnConfirmClick()
    {
        Global.Unmark(OpenUIType.shezhi);
        if (currentSelect is null)
        {
            return;
        }

        QualitySetting.Choose(currentSelect.level);
        Owner.Active = false;
    }

    /// <summary>In the hall and the street, shows the ornaments exactly while the high level is in force.</summary>
    public void ShowCastrate()
    {
        if (Scene.Name is Global.sceneHall or Global.sceneStreet)
        {
            foreach (var ornament in castrate)
            {
                ornament.IfAlive()?.Active = Quality.Level == QualitySetting.High;
            }
        }
    }

    public void RestoreChat()
    {
        if (tuisongOn.IsOn)
        {
            SetChat(true);
        }
    }

    public void ForbidChat()
    {
        if (tuisongOff.IsOn)
        {
            SetChat(false);
        }
    }

    public void ChatOnOff()
    {
        if (Global.isChatOn)
        {
            ForbidChat();
        }
        else
        {
            RestoreChat();
        }
    }

    /// <summary>Resets the account's figure and signs out, without waiting for the server.</summary>
    public void LogOut()
    {
        var channel = WebSocketManager.Instance!;
        Global.openUIType = OpenUIType.none;

        // The save runs on the channel's object, so that the change of scene does not cut it off.
        channel.Run(PHPStreetDataMgr.SaveUserFigure(1, 50, 7, 7, 1, 1, 1, 50, 1, 50, 1, "0", "0", "0"));
        channel.LogOut();
    }

    protected override void OnShow()
    {
        OnValueChanged(Array.Find([low, medium, high], option => option.level == QualitySetting.SavedLevel));
        (Global.isChatOn ? tuisongOn : tuisongOff).IsOn = true;
        SetChat(Global.isChatOn);
    }

    void SetChat(bool isOn)
    {
        chatCanvas?.Active = isOn;
        chatBubbleCanvas?.Active = isOn;
        (txtTuisongOn.Color, txtTuisongOff.Color) = isOn ? (ActiveLabel, InactiveLabel) : (InactiveLabel, ActiveLabel);
        Global.isChatOn = isOn;
    }
}
