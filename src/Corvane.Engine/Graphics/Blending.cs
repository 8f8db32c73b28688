/*
 * Chooses how a Material's surface mixes with the picture behind it; Opaque is the default.
 */
namespace Corvane.Engine;

public enum Blending
{
    Opaque,
    Alpha,
    Additive,
}
