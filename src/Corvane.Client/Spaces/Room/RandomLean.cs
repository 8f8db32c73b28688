using Corvane.Engine.Animation;

namespace Corvane.Client.Spaces;

/// <summary>
/// Hooked on a seated state: a while after the state is entered the avatar may lean back, and a while after it is
/// left it may sit up again. The waits run on the meeting room's HUD and end with it.
/// </summary>
public sealed class RandomLean : IStateHook
{
    const int Span = 10;

    public Random random = new();

    /// <summary>The last wait drawn, in seconds.</summary>
    public int DelayTime;

    public void OnStateEnter(Animator animator) => Start(animator, lean: true);

    public void OnStateExit(Animator animator) => Start(animator, lean: false);

    void Start(Animator animator, bool lean)
    {
        if (MeetingRoomUIMgr.Instance is not { } hud)
        {
            return;
        }

        DelayTime = random.Next(hud.randomMax - Span, hud.randomMax);
        hud.Run(Lean(animator, lean));
    }

    IEnumerable<Wait> Lean(Animator animator, bool lean)
    {
        // A third of the draws give 1; the others wait again, for as long as was last drawn.
        do
        {
            yield return Wait.Seconds(DelayTime);
        }
        while (random.Next(0, 3) != 1);

        if (animator.IsAlive)
        {
            animator.SetBool("lean", lean);
        }
    }
}
