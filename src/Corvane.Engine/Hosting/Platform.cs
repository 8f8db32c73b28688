namespace Corvane.Engine;

/// <summary>
/// The build that the app behaves as. Every desktop counts as Windows; on the others the mouse is a finger.
/// </summary>
public enum Platform
{
    Windows,
    Android,
    Ios,
}
