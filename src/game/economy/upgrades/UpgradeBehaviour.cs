/*
 * Holds the level of one parameter, draws it on a slider with the next price, and sells that next
 * level for gold. Load sets up the saved number, and until then Save does nothing. Loading and
 * buying both go through SetValue, which keeps level and display together.
 */
namespace Mudpaw.Economy;

/// <summary>An older upgrade of one parameter, for gold only, which no scene shows.</summary>
public sealed class UpgradeBehaviour(DogParamsData table, ProgressBar Slider, Label CostText, SceneObject buyButton)
    : Component
{
    private SavedNumber? data;

    public event Action? OnUpgrade;

    public int UpgradeValue { get; private set; }

    /// <summary>The sum of the parameters' levels at which the dog reaches each level of its own.</summary>
    private static IReadOnlyList<int> LevelForUpgrade => [0, 5, 10, 15, 20, 24, 28, 32, 36];

    private int TopLevel => table.CostPerUpgrade.Length - 1;

    public static int GetCurrentLevelOfDog()
    {
        var sum = ParameterLook.Upgradable.Sum(parameter => parameter.Upgrader().GetUpgradeLevel());
        // Counts the thresholds reached, less one for level 0: a sum of 12 passes 0, 5 and 10,
        // which gives level 2.
        return LevelForUpgrade.Count(needed => needed <= sum) - 1;
    }

    public float GetMaxValue() => table.ValuePerUpgrade[UpgradeValue];

    public void Load(int key)
    {
        data = new SavedNumber(SaveController.UPGRADER1 + key);
        SetValue(data.Load(0));
    }

    public void Save() => data?.Save(UpgradeValue);

    public void SetValue(int level)
    {
        // Clamping keeps a saved level within the table. With five prices the top is 4, and level
        // 1 fills a quarter of the slider.
        UpgradeValue = Math.Clamp(level, 0, TopLevel);
        Slider.Value = (float)UpgradeValue / TopLevel;
        buyButton.Active = UpgradeValue < TopLevel;
        CostText.Text = buyButton.Active ? table.CostPerUpgrade[UpgradeValue + 1].ToString(Texts.Culture) : "";
    }

    public void Upgrade()
    {
        if (UpgradeValue == TopLevel || !MoneyController.Instance.CanBuy(table.CostPerUpgrade[UpgradeValue + 1]))
            return;

        SetValue(UpgradeValue + 1);
        // The level has already risen, so this is the price checked above: from level 2, both use
        // entry 3.
        MoneyController.Instance.Buy(table.CostPerUpgrade[UpgradeValue]);
        OnUpgrade?.Invoke();
    }
}
