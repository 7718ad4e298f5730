namespace Mudpaw.Economy;

/// <summary>Where saves that do not grow by wear buy levels of the dog's parameters.</summary>
public sealed class UpgradeWindow() : FramedWindow<UpgradeWindow>("UI.Upgrade.Title", 1760, 870)
{
    private const float RowHeight = 134;
    private const float RowStep = 146;

    protected override void Compose(Element content)
    {
        Shell.AddBalances();
        foreach (var (index, parameter) in ParameterLook.Upgradable.Index())
        {
            var row = content.AddElement(parameter.NameKey, new UpgradeRow(parameter));
            row.Across(Anchor.Top, RowHeight, -index * RowStep);
        }
    }
}
