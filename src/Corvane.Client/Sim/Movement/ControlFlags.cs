namespace Corvane.Client.Sim;

/// <summary>The one byte a tick that moves a visitor: the actions, and the ranges of <see cref="EventInfo"/>.</summary>
public static class ControlFlags
{
    public const byte Bow = 9;
    public const byte Clap = 10;
    public const byte Like = 11;

    /// <summary>Plus the number of a button of the teleport panel.</summary>
    public const byte TeleportBase = 11;

    public const byte EnterPavilion = 46;
    public const byte LeavePavilion = 47;
    public const byte Sit = 52;
    public const byte Stand = 53;

    public static bool IsWalk(byte flag) => (EventInfo)flag is >= EventInfo.UP and <= EventInfo.DOWNRIGHT;

    public static bool IsRun(byte flag) => (EventInfo)flag is >= EventInfo.FASTUP and <= EventInfo.FASTDOWNRIGHT;

    /// <summary>A jump is only an animation: it moves like the walk or run of its direction.</summary>
    public static bool IsJump(byte flag) => (EventInfo)flag is >= EventInfo.JUMPUP and <= EventInfo.JUMP;

    /// <summary>A run, or a jump while running.</summary>
    public static bool IsFast(byte flag) =>
        IsRun(flag) || (EventInfo)flag is >= EventInfo.JUMPFASTUP and <= EventInfo.JUMPFASTDOWNRIGHT;

    /// <summary>Played once by the render sync, so it is queued and cannot be missed between two frames.</summary>
    public static bool IsAnimated(byte flag) => flag is Bow or Clap or Like or Sit or Stand || IsJump(flag);

    /// <summary>The flag for one of the eight walking directions at another pace.</summary>
    public static byte Of(EventInfo direction, bool run, bool jump = false)
    {
        if (direction == EventInfo.NONE)
        {
            return (byte)(jump ? EventInfo.JUMP : EventInfo.NONE);
        }

        var up = (run, jump) switch
        {
            (false, false) => EventInfo.UP,
            (true, false) => EventInfo.FASTUP,
            (false, true) => EventInfo.JUMPUP,
            (true, true) => EventInfo.JUMPFASTUP,
        };
        return (byte)(up + (direction - EventInfo.UP));
    }
}
