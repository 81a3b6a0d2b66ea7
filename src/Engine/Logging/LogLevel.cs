/*
 * Grades a log line; the member's name appears in its prefix.
 */
namespace Spider.Engine.Logging;

public enum LogLevel
{
    Log,
    Warning,
    Error,
}
