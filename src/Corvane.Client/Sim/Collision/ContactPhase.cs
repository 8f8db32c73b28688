/*
 * Selects which contacts CollisionSystem posts and which handler PostedContact then calls.
 */
namespace Corvane.Client.Sim;

enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}
