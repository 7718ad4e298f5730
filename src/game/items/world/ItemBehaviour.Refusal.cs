/*
 * Shows that an item is refused or waiting. ItemPickupTrigger calls NoSpaceInBag when there is no
 * room, which runs Hop and then Bob, while WaitForPickup goes straight to Bob. Bob has no end of
 * its own: it runs until the item's routines are stopped, as PickupAsItem does.
 */
namespace Mudpaw.Items;

// What an item does that there is no room for.
public partial class ItemBehaviour
{
    private const float NOSPACE_JUMP_TIME = 0.3f;
    private const float NOSPACE_UP_DELTA = 0.2f;
    private const int MAX_FAIL_ITEM_PICKUP = 5;
    private const float BobHeight = 0.02f;
    private const float BobRate = 5;

    /// <summary>
    /// Shared by all items, so refusals of different items add up.
    /// </summary>
    private static int _maxFailItemPickupCounter;

    public void NoSpaceInBag()
    {
        // Runs from 0 to 4 and returns to 0 on every fifth refusal, as (4 + 1) % 5 = 0. The arrow
        // is shown only then.
        _maxFailItemPickupCounter = (_maxFailItemPickupCounter + 1) % MAX_FAIL_ITEM_PICKUP;
        var spot = BackgroundController.Instance.GetTopObject(TopObjectTypes.LEO_CLOUD);
        if (_maxFailItemPickupCounter == 0 && spot is not null)
            InterfaceController.instance.ShowScreenArrowTarget(spot);

        SoundsController.instance.PlaySoundSecondary(AudioTypes.FULL_BAG);
        StatsController.instance.ShowBag();
        StopRoutines();
        Run(Hop());
    }

    public void WaitForPickup()
    {
        StopRoutines();
        Run(Bob());
    }

    private IEnumerator<Wait> Hop()
    {
        ResetPicture(SortingLayers.Items, Picture.Order);
        for (var elapsed = 0f; elapsed < NOSPACE_JUMP_TIME; elapsed += Clock.Delta)
        {
            // Half a sine wave: the picture is 0.2 up after 0.15 seconds and down again at 0.3.
            RaisePicture(NOSPACE_UP_DELTA * MathF.Sin(MathF.PI * elapsed / NOSPACE_JUMP_TIME));
            yield return Wait.Frame;
        }

        yield return Wait.For(Bob());
    }

    private IEnumerator<Wait> Bob()
    {
        state = ItemState.Free;
        while (true)
        {
            RaisePicture(BobHeight * (float)Math.Sin(BobRate * Clock.Seconds));
            yield return Wait.Frame;
        }
    }

    private void RaisePicture(float height) => Picture.Object.LocalPosition = new Vector2(0, height);
}
