namespace Mudpaw.Dog;

/// <summary>How well fed the dog is. The level lives in the gauge, as a share of the maximum.</summary>
public sealed class FoodController(CircleBarBehaviour bar, FoodTuning tuning) : Singleton<FoodController>
{
    public const int FOOD_U_KEY_ID = 3;

    /// <summary>Below this share the gauge glows and the dog shows that it is hungry.</summary>
    public const float HungryShare = 0.25f;

    private const float StarvingShare = 0.1f;
    private const float LowFoodTutorialShare = 0.5f;
    private const float SlowRunCostFactor = 0.6f;

    private DBParametrData? data;

    public CircleBarBehaviour Bar => bar;

    public FoodTuning Tuning => tuning;

    public UpgradeWindowPanel Upgrader { get; } = UpgradeWindowPanel.For(UpgradeWindowPanel.ParamType.FOOD);

    /// <summary>In units.</summary>
    public float Value => bar.Value * Upgrader.GetMaxValue();

    /// <summary>From 0 to 1.</summary>
    public double GetValuePercent() => bar.Value;

    public bool IsUnderBoundaryValue(bool forSlowDog) => bar.Value <= (forSlowDog ? 0 : StarvingShare);

    public float GetDigK() => tuning.digFoodCost.Value;

    /// <summary>The change of food that one tick of the dog's present movement brings.</summary>
    public float GetValueForFoodLost()
    {
        if (SleepController.IsDogAsleep)
            return 0;

        return DogBehaviour.instance.state switch
        {
            MovementState.Climb => DogBehaviour.instance.GetClimbFood() * tuning.moveFoodCost.Value,
            MovementState.Run => RunningCost(SlowDogController.IsSlowDog()),
            _ => 0,
        };
    }

    /// <param name="value">Units gained, or lost if negative. Nothing is lost while a window is open.</param>
    /// <param name="ignoreboundary">Without it, a nearly empty bar loses nothing and is lifted to the boundary.</param>
    /// <param name="withAnim">A hungry dog shows it.</param>
    public void AddFood(float value, bool ignoreboundary, bool withAnim)
    {
        var isProtected = !ignoreboundary && bar.Value < tuning.boundaryValue;
        if (value < 0 && (isProtected || InterfaceController.instance.OrNull()?.IsAnyWindowsOpened == true))
            return;

        var change = value * tuning.debugModify * (value < 0 ? BuffController.Instance.GetDogFoodDegrees() : 1);
        var share = isProtected ? tuning.boundaryValue : (Value + change) / Upgrader.GetMaxValue();
        var isHungry = share < HungryShare;
        bar.Glow(isHungry);
        if (isHungry && withAnim)
            StatsController.instance.ShowFoodAnim();

        var mayPulse = isHungry && share > 0 && !SleepController.IsDogAsleep;
        bar.SetValue(Maths.Clamp01(share), instant: false, mayPulse);
        SlowDogController.instance.OrNull()?.Check();
        if (bar.Value < LowFoodTutorialShare)
            TutorialSceneController.OnLowFood();
    }

    public void SetFood(float value, bool instant)
    {
        bar.SetValue(Maths.Clamp01(value / Upgrader.GetMaxValue()), instant, overrideScale: false);
        bar.Glow(bar.Value < StarvingShare);
    }

    public void Save()
    {
        data ??= new DBParametrData(SaveController.FOOD_CONTROLLER, 0);
        (data.FloatValue, data.DateTimeValue) = (Value, Clock.SteadyUtcNow);
        DBController.Instance.AddObject(data);
        Upgrader.Save();
    }

    protected override void OnWake()
    {
        base.OnWake();
        Upgrader.Load(FOOD_U_KEY_ID);
        Upgrader.OnUpgrade += OnUpgradeFood;
        data = DBController.Instance.GetParamData(SaveController.FOOD_CONTROLLER, 0);
        Restore();
    }

    // The saved units mean the right share only once the worn wear has raised the maximum, so this runs again then.
    [ExEventHandler(typeof(ApplicationEvents.OnLoad))]
    private void Restore() => SetFood(data?.FloatValue ?? Upgrader.GetMaxValue(), instant: true);

    private void OnUpgradeFood() => SetFood(Upgrader.GetMaxValue(), instant: true);

    private float RunningCost(bool isSlow) =>
        tuning.moveFoodCost.Value * (isSlow ? SlowRunCostFactor : 1) / tuning.frequency;
}
