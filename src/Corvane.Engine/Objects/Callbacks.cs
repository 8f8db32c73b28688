/*
 * One bit for each component callback, so that Component.Raise can switch on one while
 * Component.Listed holds a set.
 */
namespace Corvane.Engine;

[Flags]
enum Callbacks
{
    None = 0,
    Frame = 1 << 0,
    LateFrame = 1 << 1,
    FixedStep = 1 << 2,
    Create = 1 << 3,
    Show = 1 << 4,
    Start = 1 << 5,
    Hide = 1 << 6,
    Destroy = 1 << 7,
    ZoneEnter = 1 << 8,
    ZoneStay = 1 << 9,
    ZoneExit = 1 << 10,
    Pause = 1 << 11,
    Focus = 1 << 12,
    Quit = 1 << 13,
}
