namespace Corvane.Desktop;

/// <summary>The machine cannot show the program. The message is one line that says what to do.</summary>
public sealed class DesktopException(string message) : Exception(message);
