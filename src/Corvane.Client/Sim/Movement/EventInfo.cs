namespace Corvane.Client.Sim;

/// <summary>
/// The control flags that come from the keys and the joystick. <see cref="ControlFlags"/> has the rest.
/// </summary>
public enum EventInfo : byte
{
    NONE = 0,

    UP = 1,
    LEFT,
    DOWN,
    RIGHT,
    UPRIGHT,
    UPLEFT,
    DOWNLEFT,
    DOWNRIGHT,

    FASTUP = 21,
    FASTLEFT,
    FASTDOWN,
    FASTRIGHT,
    FASTUPRIGHT,
    FASTUPLEFT,
    FASTDOWNLEFT,
    FASTDOWNRIGHT,

    JUMPUP = 29,
    JUMPLEFT,
    JUMPDOWN,
    JUMPRIGHT,
    JUMPUPRIGHT,
    JUMPUPLEFT,
    JUMPDOWNLEFT,
    JUMPDOWNRIGHT,

    JUMPFASTUP = 37,
    JUMPFASTLEFT,
    JUMPFASTDOWN,
    JUMPFASTRIGHT,
    JUMPFASTUPRIGHT,
    JUMPFASTUPLEFT,
    JUMPFASTDOWNLEFT,
    JUMPFASTDOWNRIGHT,

    JUMP = 45,
}
