namespace Corvane.Engine.Animation;

/// <summary>Plays one of its states at a time, and moves between them by their exits or on request.</summary>
public sealed partial class Animator(params AnimatorState[] states) : Component
{
    static readonly List<Animator> Running = [];

    readonly List<(string State, IStateHook Hook)> hooks = [];
    AnimatorState? current;
    float shownPosition = float.NaN;
    float fadeLeft;

    static Animator() => Runtime.Animating += AdvanceAll;

    /// <summary>Off for a door or a panel, which rests until it is played. Otherwise the first state starts.</summary>
    public bool StartsPlaying { get; init; } = true;

    /// <summary>The skeleton that skeletal clips move.</summary>
    public Rig? Rig { get; init; }

    /// <summary>The state's name from the moment it begins to blend in; empty before the first.</summary>
    public string CurrentState => current?.Name ?? "";

    /// <summary>In lengths of the clip. It runs on past 1, and below 0 in reverse, while the picture rests.</summary>
    public float NormalizedTime { get; set; }

    /// <summary>Negative plays backwards.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The current state's share of the pose, against the pose that it took over from.</summary>
    internal float Blend => fadeLeft > 0 ? 1 - (fadeLeft / current!.Fade) : 1;

    public void AddHook(string state, IStateHook hook) => hooks.Add((state, hook));

    /// <summary>Starts a state at a normalised time. An unknown name is a warning and changes nothing.</summary>
    public void Play(string state, float from = 0)
    {
        foreach (var candidate in states)
        {
            if (candidate.Name == state)
            {
                Enter(candidate, from);
                return;
            }
        }

        Log.Warning($"{this} has no state '{state}'.");
    }

    /// <summary>Sets <see cref="Speed"/> and plays a state from the end at which that speed begins.</summary>
    public void PlayAtSpeed(string state, float speed)
    {
        Speed = speed;
        Play(state, speed < 0 ? 1 : 0);
    }

    protected override void OnShow()
    {
        Running.Add(this);
        if (current is null && StartsPlaying)
        {
            Enter(states[0], NormalizedTime);
        }
    }

    protected override void OnHide() => Running.Remove(this);

    static void AdvanceAll()
    {
        Rig.NoteCameras();
        for (var i = 0; i < Running.Count; i++)
        {
            var animator = Running[i];
            try
            {
                animator.Advance(Time.Delta);
            }
            catch (Exception error)
            {
                Log.Error(error, animator);
            }

            // An event may have hidden its own animator, which moves the next one into this place.
            if (i < Running.Count && Running[i] != animator)
            {
                i = Math.Max(Running.IndexOf(animator), i - 1);
            }
        }
    }

    void Enter(AnimatorState next, float from)
    {
        var previous = current;
        fadeLeft = Rig?.HoldPose() == true ? next.Fade : 0;
        (current, NormalizedTime, shownPosition) = (next, from, float.NaN);
        foreach (var (state, hook) in hooks)
        {
            if (state == previous?.Name)
            {
                hook.OnStateExit(this);
            }

            if (state == next.Name)
            {
                hook.OnStateEnter(this);
            }
        }
    }

    void Advance(float seconds)
    {
        if (current is null)
        {
            return;
        }

        foreach (var exit in current.Exits)
        {
            if (exit.IsDue(this))
            {
                Play(exit.To);
                break;
            }
        }

        var (clip, before) = (current.Clip, NormalizedTime);
        var speed = Speed * (current.SpeedParameter is { } name ? GetFloat(name, unset: 1) : 1);
        var after = NormalizedTime += seconds * speed / clip.Length;
        fadeLeft -= seconds;

        var position = clip.Loops ? after - MathF.Floor(after) : Math.Clamp(after, 0, 1);
        if (position != shownPosition || Rig is not null)
        {
            shownPosition = position;
            clip.Show(this, position);
        }

        foreach (var cue in clip.Events)
        {
            if (Reaches(cue.Position, before, after, clip.Loops))
            {
                cue.Run(this);
            }
        }
    }

    static bool Reaches(float position, float before, float after, bool loops) => loops
        ? MathF.Floor(before - position) != MathF.Floor(after - position)
        : (before < position && position <= after) || (after <= position && position < before);
}
