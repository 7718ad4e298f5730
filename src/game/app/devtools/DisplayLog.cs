using System.Collections.Concurrent;

namespace Mudpaw.DevTools;

/// <summary>Shows the log on the screen, the newest line first.</summary>
public sealed class DisplayLog(TextVisual text) : Component
{
    /// <summary>Lines may come from any thread; the text belongs to the main one.</summary>
    private readonly ConcurrentQueue<LogEntry> arrived = [];

    protected override void OnStart() => EngineLog.Written += arrived.Enqueue;

    protected override void OnFrame()
    {
        while (arrived.TryDequeue(out var entry))
            text.Text = $"{entry.Text}\n{text.Text}";
    }

    protected override void OnDestroy() => EngineLog.Written -= arrived.Enqueue;
}
