namespace Mudpaw.World;

/// <summary>Offers to blow up a hard stone when the dog comes up to it, or has pushed against it in vain.</summary>
public sealed class StoneTNTTrigger(DropStoneBehaviour stone, Collider zone) : WorldButtonTrigger
{
    // Without TNT the button still shows: pressed, it asks for a video instead.
    public override bool CanOpen() => base.CanOpen() && stone.IsUnDestroy;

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
