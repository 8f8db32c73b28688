/*
 * Moves a component through its life by three one-way flags and IsRunning, and guards its
 * callbacks. Create comes first, then Refresh, which compares the state wanted with IsRunning and
 * raises Show or Hide on a change. Refresh also queues a newcomer in Receivers, which later calls
 * Begin to start it and list it for frames. Finish ends the life, and callers run Refresh before
 * it so that Hide precedes Destroy.
 */
namespace Corvane.Engine;

public abstract partial class Component
{
    internal void Attach(SceneObject owner) =>
        Owner = Owner is null ? owner : throw new InvalidOperationException($"{this} is attached already.");

    /// <summary>
    /// Does nothing while the owner is hidden, so the flag stays clear and a later showing can try
    /// again.
    /// </summary>
    internal void Create()
    {
        if (!isCreated && !isDestroyed && Owner.IsShown)
        {
            isCreated = true;
            Raise(Callbacks.Create);
        }
    }

    internal void Refresh()
    {
        var shouldRun = isCreated && !isDestroyed && Enabled && Owner.IsShown;
        if (shouldRun == IsRunning)
        {
            return;
        }

        // Set before the callback runs, so that a callback which changes Enabled compares against
        // the new state when it re-enters here.
        IsRunning = shouldRun;
        if (shouldRun)
        {
            // Only showing needs a call: Receivers.Raise drops a hidden component by itself on its
            // next pass.
            Receivers.Enlist(this, isStarted);
        }

        Raise(shouldRun ? Callbacks.Show : Callbacks.Hide);
    }

    internal void Begin()
    {
        // A component hidden and shown again before its start is queued twice; this test lets only
        // one entry count.
        if (!isStarted && IsRunning)
        {
            isStarted = true;
            Receivers.Enlist(this, started: true);
            Raise(Callbacks.Start);
        }
    }

    internal void Finish()
    {
        if (!isDestroyed)
        {
            isDestroyed = true;
            if (isCreated)
            {
                Raise(Callbacks.Destroy);
            }
        }
    }

    internal void Raise(Callbacks callback, SceneObject? body = null, bool state = false)
    {
        try
        {
            switch (callback)
            {
                case Callbacks.Frame:
                    OnFrame();
                    break;
                case Callbacks.LateFrame:
                    OnLateFrame();
                    break;
                case Callbacks.FixedStep:
                    OnFixedStep();
                    break;
                case Callbacks.Create:
                    OnCreate();
                    break;
                case Callbacks.Show:
                    OnShow();
                    break;
                case Callbacks.Start:
                    OnStart();
                    break;
                case Callbacks.Hide:
                    OnHide();
                    break;
                case Callbacks.Destroy:
                    OnDestroy();
                    break;
                case Callbacks.ZoneEnter:
                    OnZoneEnter(body!);
                    break;
                case Callbacks.ZoneStay:
                    OnZoneStay(body!);
                    break;
                case Callbacks.ZoneExit:
                    OnZoneExit(body!);
                    break;
                case Callbacks.Pause:
                    OnPause(state);
                    break;
                case Callbacks.Focus:
                    OnFocus(state);
                    break;
                case Callbacks.Quit:
                    OnQuit();
                    break;
            }
        }
        catch (Exception error)
        {
            // Swallowed here, so that one failing component does not stop the loop that called it.
            Log.Error(error, this);
        }
    }
}
