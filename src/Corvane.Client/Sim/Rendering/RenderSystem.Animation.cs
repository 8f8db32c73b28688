/*
 * Plays the animations, particle effects and step sounds of the avatars, and withholds the own
 * visitor's controls during a seat or a gesture. TakeControl drives it for one avatar at a time:
 * OnSnapped if the pose jumped, then PlayAction, ReleaseIfIdle once the own avatar rests,
 * SetLocomotion and, for the own avatar, PlaySteps. Sitting and gesturing each add a unit through
 * Client.AddControlAble, which standing up or the gesture's end gives back; isPosture remembers
 * the gesture's unit between frames.
 */
using Corvane.Client.Core;
using Corvane.Engine.Animation;

namespace Corvane.Client.Sim;

public sealed partial class RenderSystem
{
    // Places among the player model's particle systems.
    const int ArrivalEffect = 0;
    const int ThumbUpEffect = 3;
    const int BowEffect = 6;

    // The own avatar is making a gesture, and holds one unit of the control block for it.
    bool isPosture;

    static void PlayEffect(SceneObject avatar, int index) =>
        avatar.NthBelow<ParticleEmitter>(index)?.Play();

    static void SetControlsAvailable(bool available)
    {
        Hub.SetButtonsAvailable(available);
        Hub.walkButton?.Interactable = available;
    }

    static void SetSeated(EntityBase entity, Animator? animator, bool seated)
    {
        animator?.SetBool("sit", seated);
        if (!IsOwn(entity))
        {
            return;
        }

        SetControlsAvailable(!seated);
        if (seated)
        {
            Client.AddControlAble();
        }
        else
        {
            Client.MinusControlAble();
        }
    }

    static void OnSnapped(EntityBase entity, SceneObject avatar, Animator? animator, Quaternion heading)
    {
        // A snap that finds IsSitAction set uses it up and does nothing more: the camera keeps its
        // view, the seat is kept and no arrival effect plays. A later snap finds it clear, and so
        // ends a seat that is still held.
        if (entity.IsSitAction)
        {
            entity.IsSitAction = false;
            return;
        }

        if (IsOwn(entity))
        {
            Hub.cameraInfo?.FixCameraView(Rotations.ToEuler(heading).Y);
        }

        if (entity.IsSitState)
        {
            entity.IsSitState = false;
            SetSeated(entity, animator, false);
        }

        PlayEffect(avatar, ArrivalEffect);
    }

    static void SetLocomotion(EntityBase entity, Animator animator, byte flag, byte action)
    {
        animator.SetBool("walk", ControlFlags.IsWalk(flag));
        animator.SetBool("run", ControlFlags.IsRun(flag));
        // Walking turns off the buttons but leaves walkButton as it is. ReleaseIfIdle turns them
        // on again once the avatar has caught up with its pose.
        if (ControlFlags.IsWalk(flag) && IsOwn(entity))
        {
            Hub.SetButtonsAvailable(false);
        }

        // A jump is one sample long, so by a slow frame the current flag has already moved on.
        if (ControlFlags.IsJump(action))
        {
            animator.SetTrigger("jump");
        }
    }

    // Only one's own steps are heard, and a jump's single sample passes within the steps' own grace.
    static void PlaySteps(byte flag)
    {
        if (AudioMgr.Instance is not { } sounds)
        {
            return;
        }

        if (ControlFlags.IsWalk(flag))
        {
            sounds.PlayJiaobu();
        }
        else if (ControlFlags.IsRun(flag))
        {
            sounds.PlayPaobu();
        }
        else
        {
            sounds.StopJiaobu();
        }
    }

    void PlayAction(EntityBase entity, SceneObject avatar, Animator animator, byte action)
    {
        // Handled ahead of the own-seat check below, which would otherwise swallow the Stand of a
        // visitor who is seated.
        if (action is ControlFlags.Sit or ControlFlags.Stand)
        {
            SetSeated(entity, animator, action == ControlFlags.Sit);
            return;
        }

        (string? State, int? Effect) gesture = action switch
        {
            ControlFlags.Bow => ("Bow", BowEffect),
            ControlFlags.Clap => ("Wave", null),
            ControlFlags.Like => ("ThumbUp", ThumbUpEffect),
            _ => (null, null),
        };

        // A seated visitor is watching a screen, and sees nobody's gestures.
        if (gesture.State is null || ECSManager.Instance.OwnRecord?.entity.IsSitState == true)
        {
            return;
        }

        animator.Play(gesture.State);
        if (gesture.Effect is { } effect)
        {
            PlayEffect(avatar, effect);
        }

        if (IsOwn(entity))
        {
            SetControlsAvailable(false);
            // A second gesture may start before the first is released. It must not add another
            // unit, since ReleaseIfIdle gives back just one.
            if (!isPosture)
            {
                isPosture = true;
                Client.AddControlAble();
            }
        }
    }

    void ReleaseIfIdle(Animator animator)
    {
        // These are the states that PlayAction can start. A new gesture must be named here too, or
        // the controls would come back while it still plays.
        if (animator.CurrentState is "Bow" or "ThumbUp" or "Wave")
        {
            return;
        }

        SetControlsAvailable(true);
        if (isPosture)
        {
            isPosture = false;
            Client.MinusControlAble();
        }
    }
}
