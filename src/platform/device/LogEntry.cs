namespace Mudpaw.Platform;

/// <param name="IsRoutine">An ordinary event that the game's rules log at error level: it is no fault.</param>
public readonly record struct LogEntry(LogKind Kind, string Text, string Trace = "", bool IsRoutine = false)
{
    public override string ToString() => Kind == LogKind.Info ? Text : $"{Kind}: {Text}\n{Trace}".TrimEnd();
}
