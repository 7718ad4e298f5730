namespace Pellmore.SDK.Core;

/// <summary>
/// Copies the engine's log into a file that each run starts afresh. It gives up at the first failure.
/// </summary>
public static class LogFile
{
    public const string Name = "application.log";

    /// <summary>The save's commit thread logs too.</summary>
    private static readonly Lock Gate = new();

    private static TextWriter? writer;
    private static bool isStarted;
    private static bool hasFailed;

    public static void Start()
    {
        if (isStarted)
            return;

        isStarted = true;
        EngineLog.Written += Append;
    }

    private static void Append(LogEntry entry)
    {
        lock (Gate)
        {
            if (!hasFailed)
                TryWrite(entry);
        }
    }

    private static void TryWrite(LogEntry entry)
    {
        try
        {
            writer ??= DataFolder.CreateText(Name);
            writer.WriteLine(entry.Text);
            if (entry.Trace.Length > 0)
                writer.WriteLine(entry.Trace);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            hasFailed = true;
            EngineLog.Error("Error while writing log to disk");
            EngineLog.Exception(error);
        }
    }
}
