/*
 * Filters messages by their logger's level and passes the rest to EngineLog as formatted text. The
 * short overloads fill in the default logger and end in Write or in the longest Exception, which
 * both ask LevelForLogger first. That lookup starts the log file, so the file is already listening
 * when the first message goes out.
 */
namespace Pellmore.SDK.Core;

/// <summary>Named loggers with levels, over the engine's log. Its first use also starts the log file.</summary>
public static class Log
{
    public const string DefaultLogger = "Default";
    public const string VerboseFormat = "V [{0}]: {1}";
    public const string InfoFormat = "I [{0}]: {1}";
    public const string WarnFormat = "W [{0}]: {1}";
    public const string ErrorFormat = "E [{0}]: {1}";
    public const string ExceptionFormat = "EX [{0}]: {1} {2}";

    public static LogLevel LevelForLogger(string? loggerName)
    {
        LogFile.Start();
        return PellmoreSettings.LogSettings.GetEnvironmentConfig().GetLevel(loggerName);
    }

    public static bool IsVerbose(string? loggerName = null) => LevelForLogger(loggerName) <= LogLevel.Verbose;

    public static void Verbose(string message) => Verbose(DefaultLogger, message);

    public static void Verbose(string loggerName, string message) =>
        Write(LogLevel.Verbose, EngineLog.Info, VerboseFormat, loggerName, message);

    public static void Info(string message) => Info(DefaultLogger, message);

    public static void Info(string loggerName, string message) =>
        Write(LogLevel.Information, EngineLog.Info, InfoFormat, loggerName, message);

    public static void Warn(string message) => Warn(DefaultLogger, message);

    public static void Warn(string loggerName, string message) =>
        Write(LogLevel.Warning, EngineLog.Warning, WarnFormat, loggerName, message);

    public static void Error(string message) => Error(DefaultLogger, message);

    public static void Error(string loggerName, string message) =>
        Write(LogLevel.Error, EngineLog.Error, ErrorFormat, loggerName, message);

    public static void Exception(Exception exception) => Exception(DefaultLogger, null, exception);

    /// <summary>
    /// The string here is the message, not a logger's name as in the longest overload.
    /// </summary>
    public static void Exception(string message, Exception? exception = null) =>
        Exception(DefaultLogger, message, exception);

    public static void Exception(string loggerName, string? message, Exception? exception)
    {
        if (LevelForLogger(loggerName) > LogLevel.Exception)
            return;

        // The message goes out as an exception of its own, with the cause's text before it, and
        // the cause follows as a second entry. Without a cause, its place in the text stays empty.
        if (message is not null)
            EngineLog.Exception(new Exception(string.Format(ExceptionFormat, loggerName, exception?.Message, message)));

        if (exception is not null)
            EngineLog.Exception(exception);
    }

    private static void Write(LogLevel level, Action<string> write, string format, string loggerName, string message)
    {
        // Lower levels let more through: a logger at Warning (3) writes Error (4) and drops
        // Information (2).
        if (LevelForLogger(loggerName) <= level)
            write(string.Format(format, loggerName, message));
    }
}
