namespace Mudpaw.Items;

/// <summary>The zone in which a closed chest offers its button.</summary>
/// <param name="chest">The chest.</param>
/// <param name="cloud">Shown instead to a dog that is in no state to open it.</param>
public sealed class ChestProgressBarTrigger(ChestBehaviour chest, HintCloud cloud) : WorldButtonTrigger
{
    public override bool CanOpen() => base.CanOpen() && chest.CanOpen();

    public override void ShowButton()
    {
        base.ShowButton();
        button?.InitAsChest(chest);
    }

    public override void OnZoneEnter(Collider other)
    {
        if (CanOpen())
            base.OnZoneEnter(other);
        else if (chest.CanOpen())
            cloud.Show();
    }

    public override void OnZoneExit(Collider other)
    {
        cloud.Hide();
        base.OnZoneExit(other);
    }
}
