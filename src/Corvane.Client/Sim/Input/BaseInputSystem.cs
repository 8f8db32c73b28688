/*
 * Passes a platform's steering axes to the camera, or zero while RestrictedMovement is in force;
 * the switch gates only the camera, so a subclass's MoveTriggerLogic keeps returning flags.
 */
using Corvane.Client.Core;

namespace Corvane.Client.Sim;

public abstract class BaseInputSystem<T> : SystemBase<T>, IInputEventCreater
    where T : BaseInputSystem<T>
{
    bool isAble = true;

    /// <summary>What the visitor asks of the camera's two axes in this frame.</summary>
    protected abstract Vector2 Steering { get; }

    public abstract byte MoveTriggerLogic();

    public abstract void InitInfo();

    public void ViewTriggerLogic()
    {
        var axes = isAble ? Steering : Vector2.Zero;
        AppManager.Instance?.cameraInfo?.SetValue(axes.X, axes.Y);
    }

    public void RestrictedMovement() => isAble = false;

    public void RecoveryMovement() => isAble = true;
}
