using Corvane.Client.Sim;
using Corvane.Client.Spaces;
using Corvane.Engine.Cameras;
using Corvane.Engine.UI;

namespace Corvane.Client.Core;

// The scene's controls, which other subsystems show, hide and enable. A space leaves out what it does not have.
public sealed partial class AppManager
{
    /// <summary>A line on the screen for warnings.</summary>
    public Label? logText;

    public SceneObject? canvasJoystick;
    public SceneObject? guideBg;
    public SceneObject? settingButton;
    public SceneObject? transitionButton;

    /// <summary>The pavilion's full-screen button, shown while the visitor is inside it.</summary>
    public SceneObject? fullScreenButton;
    public SceneObject? helpButton;

    /// <summary>The chat window, its speech bubbles, and the button that opens it.</summary>
    public SceneObject? chatCanvas;

    public SceneObject? chatBubbleCanvas;
    public SceneObject? emailButton;

    /// <summary>Holds the zoom, invitation, help and settings buttons.</summary>
    public SceneObject? tools;

    /// <summary>Holds the greeting buttons.</summary>
    public SceneObject? hiButton;

    public CameraInfo? cameraInfo;
    public FreeLookCamera? playerCam;
    public ZoomButton? zoomButton;
    public Joystick? walkButton;
    public ResetPanel? resetPanel;
    public ReceptionistCanvas? guideCanvas;
    public ReceptionistCanvas? roomGuideCanvas;
    public GuideButton? guideButton;
    public ReceptionistButton? receptionistButton;
    public Button? clap;
    public Button? like;
    public Button? bow;
    public Button? sitButton;

    /// <summary>The visitor's own avatar.</summary>
    public SceneObject? currentPlayer;

    public void SetButtonsAvailable(bool isActive)
    {
        foreach (var button in (ReadOnlySpan<Button?>)[clap, like, bow])
        {
            button?.Interactable = isActive && UICD.Instance?.IsCoolingDown(button) != true;
        }
    }

    /// <summary>Hiding the joystick also lets go of it.</summary>
    public void ShowWalkingControls(bool isShown)
    {
        SceneObject?[] controls = [canvasJoystick, tools, transitionButton, hiButton, chatCanvas, emailButton];
        Array.ForEach(controls, control => control?.Active = isShown);
    }

    public void BowButtonClick() => actionQueue.Enqueue(ControlFlags.Bow);

    public void ClapButtonClick() => actionQueue.Enqueue(ControlFlags.Clap);

    public void LikeButtonClick() => actionQueue.Enqueue(ControlFlags.Like);

    public void SitButtonClick()
    {
        if (ECSManager.Instance.OwnRecord is not { } own)
        {
            return;
        }

        var standsUp = own.entity.IsSitState;
        RenderSystem.Instance.isShowOtherPlayers = standsUp;
        own.Avatar?.GetBelow<FollowObj>()?.Transform.LocalPosition = standsUp ? default : new Vector3(0, 0.5f, 2);
        actionQueue.Enqueue(standsUp ? ControlFlags.Stand : ControlFlags.Sit);
        if (!standsUp)
        {
            playerCam?.X.Value = 180;
            playerCam?.Y.Value = 0.5f;
            Scene.Find("VideolistCanvas")?.Send("BtnOn");
        }
    }
}
