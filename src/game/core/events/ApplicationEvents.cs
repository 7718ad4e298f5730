namespace Mudpaw.Core;

/// <summary>The milestones of starting up and of loading a location.</summary>
public static class ApplicationEvents
{
    public enum FinishFailReasons
    {
        Unknown,
        AssetBundleLoadFail,
        AssetLoadFail,
    }

    /// <summary>Content could not be loaded. This goes straight to the loading screen, not over the bus.</summary>
    public static class OnFinishFail
    {
        public static void Call(FinishFailReasons reason) => AssetLoadingManager.OnFinish?.Invoke(false, reason);
    }

    /// <summary>The database is open and the save version is known.</summary>
    public sealed record OnFinishInitDB : BaseEvent
    {
        public static void Call() => InternalCall(new OnFinishInitDB());
    }

    public sealed record OnFinishInitDogs : BaseEvent
    {
        public static void Call() => InternalCall(new OnFinishInitDogs());
    }

    public sealed record OnStartMainMenu : BaseEvent
    {
        public static void Call() => InternalCall(new OnStartMainMenu());
    }

    /// <summary>The game scene is there: controllers set themselves up for the current location.</summary>
    public sealed record InitByLocation : BaseEvent
    {
        public static void Call() => InternalCall(new InitByLocation());
    }

    /// <summary>Controllers read their saved state, and the map starts to load.</summary>
    public sealed record OnLoad : BaseEvent
    {
        public static void Call() => InternalCall(new OnLoad());
    }

    public sealed record OnFinishInitMap : BaseEvent
    {
        public static void Call() => InternalCall(new OnFinishInitMap());
    }

    /// <summary>The location has become playable.</summary>
    public sealed record OnFinishLoad : BaseEvent
    {
        public static void Call() => InternalCall(new OnFinishLoad());
    }
}
