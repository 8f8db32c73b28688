/*
 * Starts a guide's gestures by state name, so each name must match a state of the assigned
 * animator.
 */
using Corvane.Engine.Animation;

namespace Corvane.Client.Spaces;

/// <summary>A guide's gestures.</summary>
public sealed class ReceptionistAni : Component
{
    public Animator animatorReception = null!;

    public void Bow() => animatorReception.Play("Bow");

    public void Introduce1() => animatorReception.Play("Introduce1");

    public void Introduce2() => animatorReception.Play("Introduce2");
}
