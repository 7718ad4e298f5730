namespace Mudpaw.World;

/// <summary>Offers to blow up a hard stone when the dog comes up to it, or has pushed against it in vain.</summary>
public sealed class StoneTNTTrigger(DropStoneBehaviour stone, Collider zone) : WorldButtonTrigger
{
    // Without TNT the button would only ask for a video, so it shows only when one can be watched.
    public override bool CanOpen() =>
        base.CanOpen() && stone.IsUnDestroy && (HasTnt || InGameAdController.CanShowAD(InGameAdController.AD_SOURCES.STONE_TNT));

    private static bool HasTnt => InventoryItemsController.Existing?.IsHaveTntInInventory() == true;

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
