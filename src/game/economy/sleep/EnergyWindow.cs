namespace Mudpaw.Economy;

/// <summary>
/// Tells of a sleep that low energy has forced. With the energy limit off, nothing ever sets its preference.
/// </summary>
public sealed class EnergyWindow() : FramedWindow<EnergyWindow>("Kennel.Sleep", width: 900, height: 400)
{
    private const string BlockedPreference = "block_energy_sleep_playerprefs";

    public override void Show()
    {
        if (Preferences.GetInt(BlockedPreference) == 1)
            ShowOverAnything();
    }

    protected override void Compose(Element content) => content.AddText("Text", "Kennel.Tired").Stretched();
}
