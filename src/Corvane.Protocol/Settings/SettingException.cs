namespace Corvane.Protocol;

/// <summary>
/// A configuration that cannot be used. The message is one line that names the setting, never its value.
/// </summary>
public sealed class SettingException(string message) : Exception(message);
