namespace Mudpaw.World;

/// <summary>Offers to blow up a hard stone when the dog comes up to it, or has pushed against it in vain.</summary>
public sealed class StoneTNTTrigger(DropStoneBehaviour stone, Collider zone) : WorldButtonTrigger
{
    // TODO(services): also without TNT, when there is a video to watch for one
    public override bool CanOpen() =>
        base.CanOpen() && stone.IsUnDestroy && InventoryItemsController.Existing?.IsHaveTntInInventory() == true;

    public override void ShowButton()
    {
        if (button is { IsHiding: false } || !CanOpen())
            return;

        base.ShowButton();
        button?.InitAsDropStoneButton(stone);
        button?.Position += buttonPosition;
    }

    protected override void OnStart()
    {
        zone.Enabled = stone.IsUnDestroy;
        stone.PushedInVain += ShowButton;
        stone.LetGo += HideButton;
    }
}
