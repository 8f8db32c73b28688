/*
 * Lists the curves Tween.Shape applies to a change's elapsed share.
 */
namespace Corvane.Engine;

public enum Ease
{
    Linear,
    QuadIn,
    QuadOut,
    Smooth,
}
