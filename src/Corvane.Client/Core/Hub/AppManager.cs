/*
 * Re-raises each engine callback as an event, whose handlers run inside that callback. OnCreate
 * publishes this component as Instance unless one is already there. OnStart then hides three
 * controls and looks up the camera brain, so cameraBrain is null until that point. OnDestroy
 * clears the warning line and resets the camera info before it tells its subscribers.
 */
using System.Collections.Concurrent;
using Corvane.Engine.Cameras;

namespace Corvane.Client.Core;

/// <summary>
/// The hub of a space. It passes the engine's callbacks on to the systems that are no components, and holds the
/// actions that wait for the next control sample.
/// </summary>
public sealed partial class AppManager : Component
{
    /// <summary>One-shot control flags. The game-server client takes one with each sample.</summary>
    public readonly ConcurrentQueue<byte> actionQueue = [];

    public event ApplicationVoidCallback? OnApplicationUpdateEvent;

    public event ApplicationVoidCallback? OnApplicationLateUpdateEvent;

    public event ApplicationVoidCallback? OnApplicationFixedUpdateEvent;

    public event ApplicationBoolCallback? OnApplicationPauseEvent;

    public event ApplicationBoolCallback? OnApplicationFocusEvent;

    public event ApplicationVoidCallback? OnApplicationQuitEvent;

    public event ApplicationVoidCallback? OnDestroyEvent;

    static readonly WeakInstance<AppManager> Latest = new();

    public static AppManager? Instance { get => Latest.Value; private set => Latest.Value = value; }

    public CameraBrain? cameraBrain { get; private set; }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            logText?.Text = "AppManager是单例...";
            return;
        }

        Instance = this;
        Runtime.Device.KeepsScreenAwake = true;
    }

    protected override void OnStart()
    {
        guideBg?.Active = false;
        roomGuideCanvas?.Owner.Active = false;
        sitButton?.Owner.Active = false;
        // Looked up just once, so a main camera that is replaced later is not followed. Without a
        // main camera the property stays null.
        cameraBrain = Camera.Main?.Owner.Get<CameraBrain>();
    }

    /// <summary>
    /// Without subscribers the event is null and nothing happens. Handlers run one after another in
    /// the order they subscribed, and one that throws keeps those after it from running.
    /// </summary>
    protected override void OnFrame() => OnApplicationUpdateEvent?.Invoke();

    protected override void OnLateFrame() => OnApplicationLateUpdateEvent?.Invoke();

    protected override void OnFixedStep() => OnApplicationFixedUpdateEvent?.Invoke();

    protected override void OnPause(bool paused) => OnApplicationPauseEvent?.Invoke(paused);

    protected override void OnFocus(bool focused) => OnApplicationFocusEvent?.Invoke(focused);

    protected override void OnQuit() => OnApplicationQuitEvent?.Invoke();

    protected override void OnDestroy()
    {
        Instance?.logText?.Text = "";
        cameraInfo?.ResetCameraInfo();
        OnDestroyEvent?.Invoke();
    }
}
