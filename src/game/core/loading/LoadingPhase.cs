namespace Mudpaw.Core;

/// <summary>
/// Where the run stands on its way from the logo to play: whether a load is going on, and which load it is. There is one
/// for the run, <see cref="Current"/>, there before the loading screen that drives it. The rest of the game reads it, and
/// moves it on only by the steps below.
/// </summary>
public sealed class LoadingPhase
{
    private ILoadingScreen? screen;

    /// <summary>A location has become playable.</summary>
    public event Action? OnLevelLoad;

    public static LoadingPhase Current { get; } = new();

    /// <summary>The logo scene is starting the game: no location has been asked for yet.</summary>
    public bool StartingFromLogo { get; private set; }

    /// <summary>No location is playable now. Timers, saving and input stand still.</summary>
    public bool Loading { get; private set; } = true;

    /// <summary>A location is being loaded, or the screen is still fading after that.</summary>
    public bool Showing { get; set; }

    /// <summary>No location has been loaded in this run yet.</summary>
    public bool FirstLoad { get; private set; } = true;

    /// <summary>No game scene has been replaced yet: the location played is the first of this run.</summary>
    public bool FirstLocationOfRun { get; private set; } = true;

    /// <summary>The map of the location being loaded is ready.</summary>
    public bool MapReady { get; private set; }

    /// <summary>The location's data has arrived for the load that the screen is waiting on.</summary>
    public bool LevelReady { get; private set; }

    /// <summary>The loading screen, once it has come and while it is there.</summary>
    public ILoadingScreen? Screen => screen.OrNull();

    /// <summary>The same as <see cref="Loading"/>, for rules that also run where there is no loading screen at all.</summary>
    public bool Covering => screen.Exists() && Loading;

    /// <summary>The screen that drives the loads has come; until then, and once it is gone, nothing covers the game.</summary>
    public void ScreenCame(ILoadingScreen loadingScreen) => screen = loadingScreen;

    /// <summary>The logo scene starts the game, and the loading screen waits hidden behind it.</summary>
    public void StartFromLogo() => StartingFromLogo = true;

    /// <summary>The player has asked for a location: the next start of the loading screen loads it.</summary>
    public void AskForLocation() => StartingFromLogo = false;

    /// <summary>A location load begins: the game stands still until it ends.</summary>
    public void BeginLocation()
    {
        Showing = true;
        Loading = true;
    }

    /// <summary>The location played so far is being left for another.</summary>
    public void LeaveLocation() => FirstLocationOfRun = false;

    /// <summary>The location asked for has been fetched; every later load leaves one behind.</summary>
    public void LocationFetched() => FirstLoad = false;

    public void MapLoaded() => MapReady = true;

    public void ForgetMap() => MapReady = false;

    public void LevelArrived() => LevelReady = true;

    public void AwaitLevel() => LevelReady = false;

    /// <summary>The loaded location may be played, while the screen still fades.</summary>
    public void MakePlayable() => Loading = false;

    /// <summary>Tells those that wait for play; one that throws is logged, and the rest still hear.</summary>
    public void NotifyPlayable()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(OnLevelLoad))
            EngineLog.Guard(listener);
    }

    /// <summary>The screen has faded away.</summary>
    public void EndLocation() => Showing = false;
}
