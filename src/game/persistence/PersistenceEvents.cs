namespace Mudpaw.Persistence;

public static class PersistenceEvents
{
    /// <summary>A new game has emptied the save: whoever outlives the scenes forgets what it had read.</summary>
    public sealed record OnSaveDropped : BaseEvent
    {
        public static void Call() => InternalCall(new OnSaveDropped());
    }
}
