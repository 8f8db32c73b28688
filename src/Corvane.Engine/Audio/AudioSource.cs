namespace Corvane.Engine.Audio;

/// <summary>Plays one clip at a time, and falls silent when it is hidden.</summary>
public sealed class AudioSource : Component
{
    ClipVoice? voice;

    /// <summary>Setting another clip stops the one that plays.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                Stop();
                field = value;
            }
        }
    }

    public float Volume { get; set; } = 1;

    /// <summary>2 plays twice as fast, an octave higher.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    /// <summary>The distance at which the sound has faded away; with 0 it is equally loud everywhere.</summary>
    public float Range { get; set; }

    public bool PlaysWhenShown { get; set; }

    public bool IsPlaying => voice is { HasEnded: false };

    /// <summary>Seconds into the clip.</summary>
    public float Position => voice is { HasEnded: false } ? voice.Seconds : 0;

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && IsRunning)
        {
            voice = new ClipVoice(Clip);
            Tune(voice);
            Mixer.Add(voice);
        }
    }

    public void Stop()
    {
        if (voice is not null)
        {
            Mixer.Remove(voice);
            voice = null;
        }
    }

    protected override void OnShow()
    {
        if (PlaysWhenShown)
        {
            Play();
        }
    }

    protected override void OnLateFrame()
    {
        if (voice is { HasEnded: false })
        {
            Tune(voice);
        }
    }

    protected override void OnHide() => Stop();

    void Tune(ClipVoice playing)
    {
        playing.Gain = Mute ? 0 : Volume * AudioListener.Loudness(Transform.Position, Range);
        playing.Pitch = Pitch;
        playing.Loop = Loop;
    }
}
