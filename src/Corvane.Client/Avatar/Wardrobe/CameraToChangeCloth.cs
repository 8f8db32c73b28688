using Corvane.Client.Net;

namespace Corvane.Client.Avatar;

/// <summary>Opens and closes the hall's wardrobe. The visitor cannot walk while it is open.</summary>
public sealed class CameraToChangeCloth : Component
{
    public ChangeCloth changeCloth = null!;

    /// <summary>The wardrobe's camera.</summary>
    public SceneObject cCcamera = null!;
    public SceneObject hallCanvas = null!;

    /// <summary>The wardrobe's canvas.</summary>
    public SceneObject cCCanvas = null!;

    public void ToChangeCloth()
    {
        NetSystem.Instance.AddControlAble();
        hallCanvas.Active = false;
        cCCanvas.Active = true;
        changeCloth.InitCCPlayer();
        cCcamera.Active = true;
        changeCloth.m_characterInfo.FillFromSaved();
        ChangeClothUI.Instance?.InitUIValue();
    }

    public void DestoryCCPlayer() => changeCloth.CCplayer?.Destroy();

    /// <summary>Returns to the hall after a save, which has given the movement back itself.</summary>
    public void Close()
    {
        cCCanvas.Active = cCcamera.Active = false;
        hallCanvas.Active = true;

        // A fill that is still waiting would choose for a preview that has gone.
        ChangeClothUI.Instance?.CancelAll();
        DestoryCCPlayer();
    }

    public void LeaveWithoutSaving()
    {
        if (cCCanvas.Active)
        {
            NetSystem.Instance.MinusControlAble();
            Close();
        }
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(MouseButton.Back))
        {
            LeaveWithoutSaving();
        }
    }
}
