namespace Corvane.Client.Sim;

/// <summary>Turns what the visitor does into control flags and camera steering. Main thread only.</summary>
public interface IInputEventCreater
{
    /// <summary>The control flag for the next sample.</summary>
    byte MoveTriggerLogic();

    /// <summary>Steers the camera for this frame.</summary>
    void ViewTriggerLogic();

    /// <summary>Binds the system to the running scene.</summary>
    void InitInfo();

    /// <summary>Switches camera steering off. Walking is held by the control block, not by this.</summary>
    void RestrictedMovement();

    void RecoveryMovement();
}
