namespace Mudpaw.Economy;

/// <summary>
/// One parameter of the dog and its maximum. In older saves that grows by bought levels; in newer ones the level
/// stays 0 and the worn wear adds to it.
/// </summary>
public sealed class UpgradeWindowPanel(UpgradeWindowPanel.ParamType type, UniDogParamsData _params)
{
    private SavedNumber? data;

    /// <summary>A level has been bought.</summary>
    public event Action? OnUpgrade;

    public enum ParamType
    {
        FOOD,
        BAG,
        EYE,
        HP,
        FEAR,

        /// <summary>Energy, to which no wear adds.</summary>
        NONE,
    }

    public ParamType Type => type;

    /// <summary>The level.</summary>
    public int UpgradeValue { get; private set; }

    public bool UpgradeByWear { get; private set; }

    private DogParamsData Table =>
        _params.currentParams ?? throw new InvalidDataException($"{type} has no levels for this save.");

    private int WearBonus => type switch
    {
        ParamType.FOOD => DogWearParamsController.Instance.Food,
        ParamType.BAG => DogWearParamsController.Instance.Bag,
        ParamType.EYE => DogWearParamsController.Instance.Eye,
        ParamType.HP => DogWearParamsController.Instance.HP,
        ParamType.FEAR => DogWearParamsController.Instance.Fear,
        _ => 0,
    };

    /// <summary>The parameter with the designer's levels.</summary>
    public static UpgradeWindowPanel For(ParamType type) =>
        new(type, Assets.Data<Dictionary<ParamType, UniDogParamsData>>("main/tuning/parameters")[type]);

    /// <summary>To be called by the parameter's controller when it wakes.</summary>
    /// <param name="key">The parameter's number in the save.</param>
    public void Load(int key)
    {
        UpgradeByWear = SaveRules.GrowsByWear;
        data = UpgradeByWear ? null : new SavedNumber(SaveController.UPGRADER1 + key);
        SetValue(data?.Load(0) ?? 0);
    }

    public void Save() => data?.Save(UpgradeValue);

    public float GetMaxValue() => Table.ValuePerUpgrade[UpgradeValue] + (UpgradeByWear ? WearBonus : 0);

    public int GetUpgradeLevel() => UpgradeValue;

    public bool CanUpgrade() => !UpgradeByWear && UpgradeValue + 1 < Table.CostPerUpgrade.Length;

    /// <summary>The price of the next level.</summary>
    public int GetPrice() => Table.CostPerUpgrade[UpgradeValue + 1];

    public BuyAbleItem.CurrencyType GetCurrencyType() => Table.CurrencyPerUpgrade[UpgradeValue + 1];

    public void SetValue(int level)
    {
        if (!UpgradeByWear)
            UpgradeValue = Math.Clamp(level, 0, Table.ValuePerUpgrade.Length - 1);
    }

    /// <summary>Buys the next level, if there is one.</summary>
    public void Upgrade()
    {
        if (!CanUpgrade())
            return;

        var keeper = ICurrencyController.Of(GetCurrencyType());
        if (!keeper.CanBuy(GetPrice()))
        {
            if (keeper is MoneyController)
                UniversalAlertWindow.instance.ShowAndInitAsNotGold(GetPrice(), Upgrade);

            return;
        }

        keeper.Buy(GetPrice());
        SetValue(UpgradeValue + 1);
        OnUpgrade?.Invoke();
        if (keeper is MoneyController)
            SoundsController.instance.PlaySoundUI(AudioTypes.MEDAL_GET, 0);

        SoundsController.instance.PlaySoundUI(AudioTypes.CLICK, 0);
    }
}
