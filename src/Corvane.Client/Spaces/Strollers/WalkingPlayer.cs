/*
 * Sets the "walk" flag of the Animator on its own object; OnCreate must find that before either
 * method is called.
 */
using Corvane.Engine.Animation;

namespace Corvane.Client.Spaces;

/// <summary>Switches its figure's walk on and off.</summary>
public sealed class WalkingPlayer : Component
{
    Animator player = null!;

    public void WalkPlayer() => player.SetBool("walk", true);

    public void StopPlayer() => player.SetBool("walk", false);

    protected override void OnCreate() => player = Owner.Require<Animator>();
}
