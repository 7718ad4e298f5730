namespace Mudpaw.Desktop;

/// <summary>
/// What of the log a player sees in the terminal. The whole of it goes to the log file in the data folder; here, only
/// the faults that a player has to see to, unless they ask for everything.
/// </summary>
public static class TerminalLog
{
    public static bool Shows(LogEntry entry, bool verbose) =>
        verbose || entry is { Kind: LogKind.Error or LogKind.Exception, IsRoutine: false };

    public static void Follow(bool verbose) => EngineLog.Written += entry =>
    {
        if (Shows(entry, verbose))
            Console.WriteLine(entry);
    };
}
