namespace Mudpaw.Economy;

/// <summary>Keeps the player's gold.</summary>
public sealed class MoneyController : Singleton<MoneyController>, ICurrencyController
{
    public const int DefaultValue = 500;

    private readonly SavedNumber data = new(SaveController.MONEY_COUNT);

    /// <summary>The new balance, as soon as it has changed.</summary>
    public event Action<int>? MoneyChanged;

    /// <summary>Each number that the counters show on their way to the new balance.</summary>
    public event Action<int>? MoneyCountChanged;

    public int Money { get; private set; }

    public Sprite Icon { get; } = Assets.Sprite("common/icons/coin");

    /// <summary>Where gold that is picked up flies to.</summary>
    public required SceneObject FlyGoldTarget { get; init; }

    public required MoneyPopups moneyAnimation { private get; init; }

    public bool CanBuy(int value) => Money >= value;

    public void Buy(int value)
    {
        if (CanBuy(value))
            AddMoney(-value);
    }

    /// <summary>A negative sum spends, but never below nothing.</summary>
    public void AddMoney(int value)
    {
        AddMoneyWithoutSound(value);
        if (value > 0)
            SoundsController.instance.PlaySoundUI(AudioTypes.GOLD_GET, 0);
    }

    public void AddMoneyWithoutSound(int value)
    {
        if (value > 0)
            AchievementEvents.OnProgressAdd.Call(AchievementConditionTypes.GET_MONEY, value);

        var balance = int.CreateSaturating(Math.Max(0, (long)Money + value));
        StopRoutines();
        Run(CurrencyControllerEnumerator.Count(Money, balance, shown => MoneyCountChanged?.Invoke(shown)));
        Money = balance;
        MoneyChanged?.Invoke(Money);
    }

    public void SetMoney(int value)
    {
        StopRoutines();
        Money = Math.Max(0, value);
        MoneyCountChanged?.Invoke(Money);
        MoneyChanged?.Invoke(Money);
    }

    /// <summary>Lets a sum that was spent float up from the dog.</summary>
    public void CreateMoneyAnimation(string s) => moneyAnimation.Show(s);

    public void Save() => data.Save(Money);

    protected override void OnWake()
    {
        base.OnWake();
        SetMoney(data.Load(DefaultValue));
    }
}
