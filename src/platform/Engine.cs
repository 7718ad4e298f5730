namespace Mudpaw.Platform;

/// <summary>What a host gives the engine to run on.</summary>
public sealed record EngineSetup(string DataFolder, ContentStore Content, ITimeSource Time, int Seed);

/// <summary>The main loop, as a host drives it: start once, tick once a frame, shut down.</summary>
public static class Engine
{
    /// <summary>The game has asked to be closed; the host answers with <see cref="Shutdown"/>.</summary>
    public static bool QuitRequested { get; private set; }

    public static bool IsPaused { get; private set; }

    /// <summary>Asked when the player closes the window; false keeps it open. A host's own quit does not ask.</summary>
    public static Func<bool>? CloseRequested { get; set; }

    /// <summary>Why the game is not saved, in a sentence for the player; null when everything is.</summary>
    public static Func<string?>? UnsavedBecause { get; set; }

    public static bool IsRunning { get; private set; }

    /// <summary>
    /// Someone sees the frames: a host with a window sets this after it starts. In a run that nobody watches nothing is
    /// ever out of sight, so what pauses out of view goes on there.
    /// </summary>
    public static bool IsWatched { get; set; }

    public static void Start(EngineSetup setup)
    {
        Clock.Use(setup.Time);
        Dice.Seed(setup.Seed);
        Assets.Use(setup.Content);
        DataFolder.Use(setup.DataFolder);
        Preferences.Load();
        IsRunning = true;
    }

    /// <summary>Runs one frame and leaves its picture in <see cref="Renderer.Frame"/>.</summary>
    public static void Tick(float elapsedSeconds)
    {
        Clock.BeginFrame(elapsedSeconds);
        Mixer.Advance(Clock.RealDelta);
        Stage.AdvanceLoads();
        Callbacks.RunStarts();

        while (Clock.BeginPhysicsStep())
            StepPhysics();

        Input.BeginFrame();
        PointerRouter.Route();
        Callbacks.RunFrame();
        Scheduler.Resume(FramePhase.Frame);
        Scheduler.FireDelayedCalls();
        Tween.AdvanceAll();
        Callbacks.RunAnimation();
        Callbacks.RunLateFrame();
        Destruction.Flush();

        Canvases.Settle();
        Renderer.Render();

        Scheduler.Resume(FramePhase.EndOfFrame);
        Destruction.Flush();
    }

    /// <summary>Tells every active component that the application has gone to the background, or come back.</summary>
    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        IsPaused = paused;
        Callbacks.Broadcast(component => component.OnApplicationPause(paused));
        Preferences.Flush();
    }

    public static void RequestQuit() => QuitRequested = true;

    public static bool MayClose() => CloseRequested?.Invoke() ?? true;

    /// <summary>Sends the pause notice and then the quit notice. When this returns, everything is saved.</summary>
    public static void Shutdown()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        SetPaused(true);
        Callbacks.Broadcast(component => component.OnApplicationQuit());
        Preferences.Flush();
    }

    private static void StepPhysics()
    {
        Callbacks.RunPhysicsStep();
        Physics.Step();
        Scheduler.Resume(FramePhase.PhysicsStep);
        Clock.EndPhysicsStep();
    }
}
