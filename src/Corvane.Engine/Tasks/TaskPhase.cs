/*
 * Names the passes in which Scheduler.Resume can continue a wait.
 */
namespace Corvane.Engine;

enum TaskPhase
{
    FixedStep,
    Frame,
    EndOfFrame,
}
