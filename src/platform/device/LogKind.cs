/*
 * Ranks log lines; LogEntry prints Info bare, others after their kind.
 */
namespace Mudpaw.Platform;

public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}
