using Mudpaw.App;
using Mudpaw.Progression;
using Mudpaw.Tutorial;

namespace Mudpaw.Dev;

/// <summary>
/// The real game, played without a window. Scripts, tests and tools all go through this, and any exception that the
/// game logs ends the play.
/// </summary>
public sealed partial class Play : HeadlessEngine
{
    private bool hasThrown;
    private int logLinesSeen;

    private Play(string? dataFolder, int seed)
        : base(dataFolder, seed) => Begin();

    /// <summary>For tests of failures, in which the game is meant to log an exception and go on.</summary>
    public bool AllowExceptions { get; set; }

    /// <summary>Raised after each frame, for tools that watch the game as it plays.</summary>
    public event Action? Stepped;

    /// <summary>The time spent in a location, over all restarts.</summary>
    public float SecondsPlayed { get; private set; }

    /// <summary>A location is loaded and the loading screen is gone.</summary>
    public static bool IsPlayable => !LoadingScreen.IS_LOADING_NOW && !LoadingScreen.SHOWED;

    /// <summary>The main menu has finished its intro.</summary>
    public static bool IsInMenu => MainMenuWindow.Existing is { waitOpenTrigger: false };

    /// <summary>The location choice is open.</summary>
    public static bool IsChoosingLocation => LocationChoiseWindow.Existing?.Object.IsActiveInScene == true;

    /// <summary>The game as the process starts, before its first frame.</summary>
    public static Play Launch(string? dataFolder = null, int seed = 1) => new(dataFolder, seed);

    /// <summary>
    /// A first launch, played up to the moment the player can act. The first comic counts as seen already, unless
    /// asked for: most plays want the dog at once, not a story first.
    /// </summary>
    public static Play NewGame(int seed = 1, bool withFirstComic = false)
    {
        if (!withFirstComic)
            NextFirstPreferences = new() { [ComicsController.SeenKey(1)] = 1 };

        return Launch(seed: seed).UntilPlayable();
    }

    /// <summary>Without it, the game runs as on a save made before there was a tutorial.</summary>
    public bool PlaysTutorial
    {
        get;
        set => TutorialSceneController.Disabled = !(field = value);
    }

    /// <summary>A first launch with its tutorial, played through the first comic up to where the tutorial begins.</summary>
    public static Play NewGameWithTutorial(int seed = 1)
    {
        var game = Launch(seed: seed);
        game.PlaysTutorial = true;
        game.UntilPlayable().StepUntil(() => !ComicsController.IsComicsActive(), 120, "the first comic ends");
        return game;
    }

    public Play UntilPlayable()
    {
        StepUntil(() => IsPlayable);
        return this;
    }

    public Play UntilMenu()
    {
        StepUntil(() => IsInMenu);
        return this;
    }

    public override void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            base.Step();
            SecondsPlayed += IsPlayable ? FrameSeconds : 0;
            FailOnException();
            Stepped?.Invoke();
        }
    }

    /// <summary>Steps until a line with this text is logged, after the line that was last waited for.</summary>
    public void WaitForLog(string text, float seconds = 60)
    {
        StepUntil(HasAppeared, seconds, $"the log has \"{text}\"");

        bool HasAppeared()
        {
            for (var log = Log; logLinesSeen < log.Count;)
            {
                if (log[logLinesSeen++].Text.Contains(text))
                    return true;
            }

            return false;
        }
    }

    /// <summary>Sends the game to the background and brings it back. No frame runs in between.</summary>
    public void Minimise(TimeSpan away = default)
    {
        Engine.SetPaused(true);
        Time.Advance(away);
        Engine.SetPaused(false);
        Step();
    }

    /// <summary>Closes the game as the window's close button does, and starts it anew.</summary>
    /// <param name="whileClosed">What happens in between: damage to the save, or time passing.</param>
    public Play Relaunch(Action? whileClosed = null)
    {
        Engine.Shutdown();
        FailOnException();
        return Crash(whileClosed);
    }

    /// <summary>Starts the game anew without letting it save.</summary>
    public Play Crash(Action? whileClosed = null)
    {
        whileClosed?.Invoke();
        StartEngine();
        Begin();
        return this;
    }

    /// <summary>Closes the game, starts it anew and goes through the menu back into the location.</summary>
    public Play Restart(Action? whileClosed = null) => Relaunch(whileClosed).Continue();

    /// <summary>Plays from the start of a later launch, through the menu, into the saved location.</summary>
    public Play Continue()
    {
        StepUntil(() => IsInMenu || LoadingScreen.SHOWED);
        if (!LoadingScreen.SHOWED)
            PressPlay();

        return UntilPlayable();
    }

    /// <summary>Play in the menu, then the start on the card that the location choice opens on.</summary>
    public void PressPlay()
    {
        Click("Play");
        StepUntil(() => LoadingScreen.SHOWED || IsChoosingLocation);
        if (IsChoosingLocation)
            Click("Start");
    }

    public void Screenshot(string path) => Dev.Screenshot.Save(path);

    private void Begin()
    {
        (hasThrown, logLinesSeen) = (false, 0);
        TutorialSceneController.Disabled = !PlaysTutorial;
        EngineLog.Written += entry => hasThrown |= entry.Kind == LogKind.Exception && !AllowExceptions;
        MudpawGame.Launch();
    }

    private void FailOnException()
    {
        if (!hasThrown)
            return;

        hasThrown = false;
        throw new InvalidOperationException($"The game logged an exception:\n{string.Join('\n', Exceptions.Take(3))}");
    }
}
