/*
 * Grades a LogEntry; the Log method that is called picks the value.
 */
namespace Corvane.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
