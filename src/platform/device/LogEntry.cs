namespace Mudpaw.Platform;

public readonly record struct LogEntry(LogKind Kind, string Text, string Trace = "")
{
    public override string ToString() => Kind == LogKind.Info ? Text : $"{Kind}: {Text}\n{Trace}".TrimEnd();
}
