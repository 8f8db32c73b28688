using Corvane.Engine.Audio;

namespace Corvane.Client.Core;

/// <summary>Plays the interface sounds and the visitor's own footsteps. The first one lives on across scenes.</summary>
public sealed class AudioMgr : Component
{
    // A walk that halts for less than this many frames, as when a key is let go and pressed again, goes on unbroken.
    const int StopDelayFrames = 10;

    /// <summary>Previous page.</summary>
    public AudioClip shangyiye = null!;

    /// <summary>Next page.</summary>
    public AudioClip xiayiye = null!;

    /// <summary>Save.</summary>
    public AudioClip baocun = null!;

    /// <summary>Close.</summary>
    public AudioClip guanbi = null!;

    /// <summary>Open.</summary>
    public AudioClip dakai = null!;

    /// <summary>Sign in.</summary>
    public AudioClip denglu = null!;

    /// <summary>Confirm.</summary>
    public AudioClip queren = null!;

    /// <summary>Warning.</summary>
    public AudioClip jinggao = null!;

    /// <summary>Back.</summary>
    public AudioClip fanhui = null!;

    /// <summary>Select.</summary>
    public AudioClip xuanze = null!;

    /// <summary>Interface animation.</summary>
    public AudioClip udonghua = null!;

    /// <summary>Loading.</summary>
    public AudioClip jiazai = null!;

    /// <summary>Walking steps.</summary>
    public AudioClip jiaobu = null!;

    /// <summary>Running steps.</summary>
    public AudioClip paobu = null!;

    public AudioSource audioUI = null!;
    public AudioSource audioWalk = null!;

    /// <summary>The pitch of the running steps.</summary>
    public float paobuPitch = 4;

    /// <summary>The pitch of the walking steps.</summary>
    public float zouluPitch = 3;

    public bool isWalkPlay;

    // The frame in which the steps were last asked to stop.
    int stopFrame;

    static readonly WeakInstance<AudioMgr> Latest = new();

    public static AudioMgr? Instance { get => Latest.Value; private set => Latest.Value = value; }

    public void PlayShangyiye() => Play(shangyiye);

    public void PlayXiayiye() => Play(xiayiye);

    public void PlayBaocun() => Play(baocun);

    public void PlayGuanbi() => Play(guanbi);

    public void PlayDakai() => Play(dakai);

    public void PlayDenglu() => Play(denglu);

    public void PlayQueren() => Play(queren);

    public void PlayJinggao() => Play(jinggao);

    public void PlayFanhui() => Play(fanhui);

    public void PlayXuanze() => Play(xuanze);

    public void PlayUdonghua() => Play(udonghua);

    public void PlayJiaobu() => StartSteps(jiaobu, zouluPitch);

    public void PlayPaobu() => StartSteps(paobu, paobuPitch);

    public void StopJiaobu()
    {
        if (isWalkPlay)
        {
            isWalkPlay = false;
            stopFrame = Time.FrameCount;
        }
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Owner.Destroy();
            return;
        }

        Instance = this;
        Scene.Keep(Owner);
    }

    protected override void OnFrame()
    {
        if (isWalkPlay)
        {
            if (!audioWalk.IsPlaying)
            {
                audioWalk.Play();
            }
        }
        else if (audioWalk.IsPlaying && Time.FrameCount - stopFrame >= StopDelayFrames)
        {
            audioWalk.Stop();
        }
    }

    void Play(AudioClip clip)
    {
        audioUI.Loop = false;
        audioUI.Clip = clip;
        audioUI.Play();
    }

    void StartSteps(AudioClip clip, float pitch)
    {
        if (audioWalk.Clip?.Name != clip.Name)
        {
            audioWalk.Pitch = pitch;
            audioWalk.Clip = clip;
        }

        isWalkPlay = true;
    }
}
