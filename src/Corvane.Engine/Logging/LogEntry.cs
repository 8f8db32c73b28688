/*
 * Carries one message from Log to its listeners, with any exception behind it.
 */
namespace Corvane.Engine;

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);
