/*
 * Tells how far a finger's contact has come in a Touch's frame.
 */
namespace Corvane.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Still,
    Ended,
}
