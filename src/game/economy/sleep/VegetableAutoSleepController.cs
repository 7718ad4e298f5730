namespace Mudpaw.Economy;

/// <summary>
/// Counts how long the player has done nothing, and in the end lets the dog fall asleep where it stands.
/// </summary>
public sealed class VegetableAutoSleepController : Component
{
    /// <summary>A pause shorter than this is not idleness yet.</summary>
    public const float GraceSeconds = 1;

    private const float NapAfterMealSeconds = 2;

    private DateTime lastActionTime;
    private bool timerStarted;

    public VegetableAutoSleepController() => instance = this;

    public static VegetableAutoSleepController instance { get; private set; } = null!;

    public required ProgressBarController progressBar { private get; init; }

    public required float secondsBeforeSleep { private get; init; }

    /// <summary>The bar shows only after this long, so that it does not follow every short stop.</summary>
    public required float idleBarDelay { private get; init; }

    /// <summary>The player has acted in this frame, and the timer has not taken note yet.</summary>
    public bool actionWasRegistered { get; private set; }

    /// <summary>A meal has just ended: the dog nods off at once, with no bar.</summary>
    public bool sleepAfterEat { get; set; }

    /// <summary>Alive, awake, standing, and left alone by the pointer.</summary>
    public static bool IsDogAtRest =>
        DogBehaviour.instance.state == MovementState.Idle
        && !SleepController.IsDogAsleep
        && DeathContoller.Instance.IsAlive
        && !TouchBehaviour.Instance.downed;

    public double GetVegetableSeconds() => (Clock.SteadyUtcNow - lastActionTime).TotalSeconds;

    /// <summary>The player did something.</summary>
    public void RegisterAction()
    {
        AutoEatController.Existing?.HideTimer();
        HideTimer();
        actionWasRegistered = true;
    }

    protected override void OnStart() => lastActionTime = Clock.SteadyUtcNow;

    protected override void OnFrame()
    {
        var isComicShown = ComicsController.IsComicsActive();
        if (Clock.Scale < 1 || !SleepController.MaySleep || LoadingPhase.Current.Loading || isComicShown)
            RegisterAction();

        if (actionWasRegistered)
        {
            lastActionTime = Clock.SteadyUtcNow;
            actionWasRegistered = false;
        }
        else if (!InterfaceController.instance.IsAnyWindowsOpened)
        {
            CountIdleTime();
        }
    }

    private void CountIdleTime()
    {
        if (!IsDogAtRest || AutoEatController.Instance.IsBusy || GetVegetableSeconds() < GraceSeconds)
        {
            HideTimer();
            sleepAfterEat = false;
            return;
        }

        if (!sleepAfterEat && GetVegetableSeconds() < idleBarDelay)
            return;

        if (sleepAfterEat)
            lastActionTime = Clock.SteadyUtcNow.AddSeconds(NapAfterMealSeconds - secondsBeforeSleep);
        else if (!timerStarted)
            progressBar.SetProgressBarActive(true);

        (timerStarted, sleepAfterEat) = (true, false);
        if (progressBar.FillTowards(GetVegetableSeconds(), secondsBeforeSleep))
        {
            HideTimer();
            SleepController.Instance.FinishBlockedSleep();
        }
    }

    private void HideTimer()
    {
        timerStarted = false;
        progressBar.SetProgressBarActive(false);
    }
}
