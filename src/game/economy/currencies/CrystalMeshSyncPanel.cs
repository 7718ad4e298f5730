/*
 * Shows the crystal balance while enabled: it writes the current number on subscribing, then
 * follows CrystalCountChanged.
 */
namespace Mudpaw.Economy;

public sealed class CrystalMeshSyncPanel(TextVisual text) : BalanceView(text)
{
    protected override void OnEnable()
    {
        CrystalController.Instance.CrystalCountChanged += Write;
        Write(CrystalController.Instance.Crystals);
    }

    protected override void OnDisable() => CrystalController.Existing?.CrystalCountChanged -= Write;
}
