using Corvane.Client.Avatar;
using Corvane.Client.Core;
using Corvane.Engine.Animation;

namespace Corvane.Client.Spaces;

/// <summary>Holds the visitor's own seated avatar, which the camera flies in to.</summary>
public sealed class PlayerMeetingRoom : Component
{
    const float EffectSeconds = 1;

    public Animator? mAnimator;

    /// <summary>Seconds since the last repeated seat effect.</summary>
    public float floTime;

    public CameraCtrl cameraCtrl = null!;

    /// <summary>Its children "HYS_" + seat number are the seats' star effects.</summary>
    public SceneObject particlesStar = null!;

    public SceneObject particlesThumb = null!;

    /// <summary>Called once the own avatar is built under this holder.</summary>
    public void StartGetmAnimator()
    {
        mAnimator = Owner.GetBelow<Animator>();
        cameraCtrl.targetpos = Transform;
        if (MeetingRoomUIMgr.IsHelpRead)
        {
            cameraCtrl.StartCameraMove();
        }
    }

    public void Clap() => Gesture("Clap", particlesStar);

    public void ThumbUP() => Gesture("SitThumbUp", particlesThumb);

    /// <summary>One step of a clap that its caller repeats every frame.</summary>
    public void KeepClap() => Keep("Clap", particlesStar);

    public void KeepThumbUP() => Keep("SitThumbUp", particlesThumb);

    public ParticleEmitter? RowColParticle(int row, int col, SceneObject particles) =>
        ChangeCloth.GetParticleRowCol(row, col, particles);

    void Gesture(string state, SceneObject effects)
    {
        mAnimator?.Play(state);
        RowColParticle(Global.curRow, Global.curCol, effects)?.Play();
    }

    void Keep(string state, SceneObject effects)
    {
        if (mAnimator is { NormalizedTime: >= 1 })
        {
            mAnimator.Play(state);
        }

        floTime += Time.Delta;
        if (floTime >= EffectSeconds)
        {
            floTime = 0;
            RowColParticle(Global.curRow, Global.curCol, effects)?.Play();
        }
    }
}
