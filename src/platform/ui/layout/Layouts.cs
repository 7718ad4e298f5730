namespace Mudpaw.Platform;

/// <summary>Applies the layout rules that are due. One rule's work may call up others, until all are content.</summary>
public static class Layouts
{
    /// <summary>Rules that contradict each other go on in the next frame instead of hanging this one.</summary>
    private const int MostRounds = 32;

    private static readonly Queue<LayoutRule> Due = [];

    /// <summary>Happens before each picture; call it to read sizes and places straight after a change.</summary>
    public static void Apply()
    {
        for (var round = 0; round < MostRounds && Due.Count > 0; round++)
        {
            for (var left = Due.Count; left > 0 && Due.TryDequeue(out var rule); left--)
            {
                rule.IsQueued = false;
                if (rule.IsLive)
                    EngineLog.Guard(rule, static due => due.Apply());
            }
        }
    }

    internal static void Enqueue(LayoutRule rule)
    {
        rule.IsQueued = true;
        Due.Enqueue(rule);
    }
}
