namespace Mudpaw.Items;

/// <summary>A good that acts once and is gone.</summary>
public abstract class Boost(GoodDefinition definition) : SlotGood(definition)
{
    private const int FirstPercentVersion = 2256;
    private const int LastPercentVersion = 2273;

    protected static SoundsController Sounds => SoundsController.instance;

    public override bool ClickFromPanel()
    {
        Controller.CreateBoost(this);
        return true;
    }

    protected abstract void Act();

    /// <summary>The units that it restores of a gauge, by the rules of this save.</summary>
    protected float AmountFor(UpgradeWindowPanel gauge) =>
        VersionDependController.SaveVersion is >= FirstPercentVersion and <= LastPercentVersion
            ? gauge.GetMaxValue() * Definition.percent / 100
            : Definition.amount.Value;

    protected override void OnStart()
    {
        Act();
        Object.Destroy();
    }
}
