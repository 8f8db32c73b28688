namespace Corvane.Engine.UI;

/// <summary>A place along an axis, in reading order: the start is the left or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,
    Stretch,
}
