namespace Corvane.App;

/// <summary>The program cannot start. The message is one line that says what to do.</summary>
sealed class StartException(string message) : Exception(message);
