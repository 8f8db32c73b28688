/*
 * Sets the flags that suit the state once, then starts the state again on any frame that finds the
 * animator in another.
 */
using Corvane.Engine.Animation;

namespace Corvane.Scenes.Developer;

/// <summary>Plays one state of a figure over and over.</summary>
sealed class Rehearsal(Animator animator, string state) : Component
{
    protected override void OnCreate()
    {
        animator.SetBool("walk", state == "Walk");
        animator.SetBool("run", state == "Run");
        animator.SetBool("lean", state == "Lean");
        // Clap counts as seated too, and Lean sets both this flag and its own.
        animator.SetBool("sit", state is "Clap" or "Lean" || state.StartsWith("Sit", StringComparison.Ordinal));
    }

    protected override void OnFrame()
    {
        if (animator.CurrentState != state)
        {
            animator.Play(state);
        }
    }
}
