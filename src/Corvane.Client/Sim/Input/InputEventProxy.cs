/*
 * Forwards to the input system of the running platform: each late update steers the camera, and
 * CheckInput fetches one control flag, which on PC can use up a waiting jump.
 */
using Corvane.Client.Core;

namespace Corvane.Client.Sim;

/// <summary>Chooses the platform's input system, answers the control sampler and steers the camera.</summary>
public sealed class InputEventProxy : SystemBase<InputEventProxy>
{
    InputEventProxy()
    {
    }

    public IInputEventCreater CurrentInput =>
        Runtime.Platform == Platform.Windows ? PCInputSystem.Instance : MobileInputSystem.Instance;

    public override void Init()
    {
        (CurrentInput as PCInputSystem)?.Init();
        CurrentInput.InitInfo();
        AppManager.Instance!.OnApplicationLateUpdateEvent += Update;
    }

    public override void Update() => CurrentInput.ViewTriggerLogic();

    public byte CheckInput() => CurrentInput.MoveTriggerLogic();

    /// <summary>
    /// Undoes Init; without it, a second Init would subscribe the handlers twice and steer twice a
    /// frame.
    /// </summary>
    public void Dispose()
    {
        AppManager.Instance?.OnApplicationLateUpdateEvent -= Update;
        (CurrentInput as PCInputSystem)?.Dispose();
    }
}
