/*
 * Four grades declared in ascending order, so comparing two values ranks them.
 */
namespace Corvane.Engine;

public enum ShadowResolution
{
    Low,
    Medium,
    High,
    VeryHigh,
}
