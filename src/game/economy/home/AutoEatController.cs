namespace Mudpaw.Economy;

/// <summary>The home area: a hungry dog that stands still in it is brought a meal, which costs gold.</summary>
public sealed partial class AutoEatController(ProgressBarController progressBar, float autoEatTimeout)
    : Singleton<AutoEatController>, IZoneListener
{
    private const float FullShare = 0.95f;

    /// <summary>
    /// Up to this share of food, a meal is only brought to a player who has a gold piece for each unit.
    /// </summary>
    private const float FlatCheckShare = 0.75f;

    private bool timerStarted;
    private bool showCloud = true;

    /// <summary>Gold for one unit of food.</summary>
    public static float FOOD_COST => VersionDependController.SaveVersion switch
    {
        < 2256 => 2,
        < 2274 => 0,
        < 2277 => 0.25f,
        _ => 1.25f,
    };

    public bool isEating { get; private set; }

    /// <summary>The dog is in the home area.</summary>
    public bool triggered { get; private set; }

    /// <summary>A meal runs, or is about to.</summary>
    public bool IsBusy => isEating || timerStarted;

    private static FoodController Food => FoodController.Instance;

    private static bool IsFull => Food.Bar.Value >= FullShare;

    private static float MissingFood => Food.Upgrader.GetMaxValue() - Food.Value;

    private static int Price => Maths.CeilToInt(MissingFood * FOOD_COST);

    /// <summary>The gold that a meal would take now; 0 while the dog is full or meals are free.</summary>
    public static int MealPrice => IsFull ? 0 : Price;

    public bool CanEat()
    {
        var isFlat = FOOD_COST != 0 && Food.Bar.Value <= FlatCheckShare;
        return !IsFull
            && MoneyController.Instance.CanBuy(isFlat ? Maths.CeilToInt(Food.Upgrader.GetMaxValue()) : Price);
    }

    public bool CanSlowSleep() => !IsBusy && !(triggered && CanEat());

    public void StartEat()
    {
        if (isEating || !CanEat())
            return;

        Run(Eat());
        HideTimer();
    }

    public void StopEat()
    {
        if (!isEating)
            return;

        EndMealAtOnce();
        if (DogBehaviour.instance.state == MovementState.Idle)
            Animator.ShowIdle(Animator.FlippedNow());
    }

    public void OnDeath() => EndMealAtOnce();

    public void HideTimer()
    {
        progressBar.SetProgressBarActive(false);
        timerStarted = false;
    }

    public void OnZoneEnter(Collider other)
    {
        triggered = true;
        AchievementEvents.OnProgressAdd.Call(
            AchievementConditionTypes.COME_TO_HOME_WITH_LOW_ENERGY, EnergyController.Instance.GetPercentValue());
    }

    public void OnZoneExit(Collider other)
    {
        triggered = false;
        showCloud = true;
        EndMealAtOnce();
        InterfaceController.instance.noGoldCloud.Hide();
    }

    protected override void OnStart()
    {
        InterfaceController.instance.OnOpenWindow += StopEat;
        DogBehaviour.instance.OnStateChange += StopUnlessIdle;
    }

    protected override void OnFrame()
    {
        if (!triggered)
            return;

        var idle = VegetableAutoSleepController.instance;
        var isWaiting = !isEating
            && VegetableAutoSleepController.IsDogAtRest
            && !idle.actionWasRegistered
            && idle.GetVegetableSeconds() >= VegetableAutoSleepController.GraceSeconds
            && !InterfaceController.instance.IsAnyWindowsOpened
            && !LoadingPhase.Current.Loading;
        if (!isWaiting)
            HideTimer();
        else if (!timerStarted && !CanEat())
            ShowLackOfGold();
        else
            RunTimer(idle.GetVegetableSeconds());
    }

    private void RunTimer(double idleSeconds)
    {
        if (!timerStarted)
            progressBar.SetProgressBarActive(true);

        timerStarted = true;
        if (progressBar.FillTowards(idleSeconds, autoEatTimeout))
            StartEat();
    }

    /// <summary>Once for each visit home.</summary>
    private void ShowLackOfGold()
    {
        if (IsFull || !showCloud)
            return;

        showCloud = false;
        InterfaceController.instance.noGoldCloud.Show(gold: true);
    }

    private void StopUnlessIdle(MovementState state)
    {
        if (state != MovementState.Idle)
            StopEat();
    }

    private void EndMealAtOnce()
    {
        StopRoutines();
        isEating = false;
        HideTimer();
    }
}
