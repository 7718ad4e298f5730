namespace Mudpaw.Dog;

// What befalls the dog's body: hard landings, poison, fear and death.
public sealed partial class PlayerController
{
    private const float poisonTimeDelta = 1;
    private const float PoisonLoss = 15;
    private const float PoisonLossOfOldSaves = 2;
    private const float FatalLoss = 1000;
    private const float FearSeconds = 0.1f;

    /// <summary>The health that a landing cost shows this far over the dog's middle, where the player looks.</summary>
    private static readonly Vector2 HarmShownAt = new(0, 0.6f);

    private Routine? poisonEffect;

    /// <summary>The pause menu is killing the dog, and nothing shelters it from that.</summary>
    public static bool IsForceDie { get; set; }

    public void AddHealth(float value) => HealthController.Instance.AddHealth(value);

    /// <summary>Carries the dead dog home, cured and fed.</summary>
    public void Die()
    {
        BuffController.Instance.RemoveAllTempBuffes();
        poisonEffect?.Stop();
        var food = FoodController.Instance;
        food.AddFood(food.Upgrader.GetMaxValue(), ignoreboundary: true, withAnim: true);
        AddHealth(HealthController.Instance.Upgrader.GetMaxValue());
        Sleep();
        wasCarriedHome = true;
        BringCamera();
    }

    public void ForceDie()
    {
        AddHealth(-FatalLoss);
        Movement.ForceOnStopAction();
        Body.Kind = BodyKind.Dynamic;
    }

    /// <summary>Buys as much of a full meal as the gold allows, and hides the button once the dog is full.</summary>
    public void HomeEat(StateAnimator buttonAnimator)
    {
        var (purse, food) = (MoneyController.Instance, FoodController.Instance);
        if (purse.Money <= 0)
            return;

        var meal = food.Upgrader.GetMaxValue();
        var cost = Maths.RoundToInt(meal * food.Tuning.homeEatPrice);
        if (purse.Money < cost)
            (cost, meal) = (purse.Money, purse.Money / food.Tuning.homeEatPrice);

        purse.Buy(cost);
        food.AddFood(meal, ignoreboundary: true, withAnim: true);
        if (food.GetValuePercent() >= 1)
            buttonAnimator.Trigger("Hide");
    }

    protected override void OnEnable() => Movement.RequestHealthDecrease += OnHardLanding;

    protected override void OnDisable() => Movement.RequestHealthDecrease -= OnHardLanding;

    protected override void OnStart() => Run(KeepFearing());

    private void OnHardLanding(object? sender, DogBehaviour.RequestHealthDecreaseArgs request)
    {
        AddHealth(request.Value);
        var lost = Maths.RoundToInt(-request.Value).ToString(Texts.Culture);
        RisingText.Show(Object, "LandingHarm", HarmShownAt, "−" + lost, Theme.Health);
    }

    [ExEventHandler(typeof(DogEvents.OnChageTempBuffState))]
    private void OnTempBuffEnable(DogEvents.OnChageTempBuffState change)
    {
        if (change.type != BuffType.POISON)
            return;

        if (!change.value)
            poisonEffect?.Stop();
        else if (poisonEffect is not { IsDone: false })
            poisonEffect = Run(Poison());
    }

    // A saved poison comes back during the load, which must cost no health.
    private IEnumerator<Wait> Poison()
    {
        while (true)
        {
            if (isLoaded)
                AddHealth(SaveRules.GrowsByWear ? -PoisonLoss : -PoisonLossOfOldSaves);

            yield return Wait.Seconds(poisonTimeDelta);
        }
    }

    private IEnumerator<Wait> KeepFearing()
    {
        while (true)
        {
            yield return Wait.Seconds(FearSeconds);
            if (isLoaded)
                SetScare();
        }
    }

    private void SetScare() => ScareController.Instance.SetScare(FearRules.FearAt(Position, DepthMeter.GetDepth()));
}
