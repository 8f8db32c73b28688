namespace Corvane.Scenes.Theme;

public enum Emphasis
{
    Normal,

    /// <summary>The one action that a panel is for.</summary>
    Primary,

    /// <summary>An outline only.</summary>
    Quiet,

    /// <summary>Nothing but its content, until the pointer is over it.</summary>
    Bare,

    Danger,
}
