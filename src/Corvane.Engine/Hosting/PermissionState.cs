/*
 * Denied comes first, so a default, unset value grants nothing.
 */
namespace Corvane.Engine;

public enum PermissionState
{
    Denied,
    Granted,
    ShouldAsk,
}
