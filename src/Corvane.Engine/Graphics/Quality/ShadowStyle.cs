/*
 * Off comes first, so a default, unset value means no shadows.
 */
namespace Corvane.Engine;

public enum ShadowStyle
{
    Off,
    Hard,
    Soft,
}
