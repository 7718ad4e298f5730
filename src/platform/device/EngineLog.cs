namespace Mudpaw.Platform;

/// <summary>The stream of all log lines. Hosts print it; it may be written from any thread.</summary>
public static class EngineLog
{
    public static event Action<LogEntry>? Written;

    public static void Info(string text) => Written?.Invoke(new LogEntry(LogKind.Info, text));

    public static void Warning(string text) => Written?.Invoke(new LogEntry(LogKind.Warning, text));

    public static void Error(string text) => Written?.Invoke(new LogEntry(LogKind.Error, text));

    /// <summary>A line written at error level that reports an ordinary event, such as a creature waking.</summary>
    public static void RoutineError(string text) =>
        Written?.Invoke(new LogEntry(LogKind.Error, text, IsRoutine: true));

    public static void Exception(Exception error) =>
        Written?.Invoke(new LogEntry(LogKind.Exception, $"{error.GetType().Name}: {error.Message}", TraceOf(error)));

    /// <summary>Runs a callback; an exception is logged and ends only that callback.</summary>
    public static void Guard(Action callback) => Guard(callback, static action => action());

    /// <summary>The same for hot paths, where a static lambda and its argument need no allocation.</summary>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    private static string TraceOf(Exception error) =>
        error.InnerException is { } cause ? $"{error.StackTrace}\ncaused by {cause}" : error.StackTrace ?? "";
}
