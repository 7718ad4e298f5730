/*
 * Plays the sale of one item above the dog. SalePrice multiplies the find's price by the buff's
 * factor and drops the fraction, giving 0 if no find is wrapped. ShowSale only displays the price
 * it is given, and leaves the item active and in the state IsSelling when it ends.
 */
namespace Mudpaw.Items;

// Turning into gold over the dog.
public partial class ItemBehaviour
{
    private const float TOGOLD_FLYUP_TIME = 0.15f;
    private const float SaleHeight = 0.85f;
    private const float SaleScale = 0.8f;
    private const float PriceSeconds = 0.5f;

    /// <summary>What the dealer pays for it now.</summary>
    public int SalePrice => (int)(BuffController.Instance.GetSellItemGoldModify() * (iteminside?.Price.Value ?? 0));

    /// <summary>Only the show: the bag pays when it is over.</summary>
    public IEnumerator<Wait> ShowSale(int price)
    {
        // Must come first: ending a flight sets the state to InBag and hides the object, which
        // would undo the steps below.
        FinishFlight();
        state = ItemState.IsSelling;
        SoundsController.instance.PlaySoundUI(AudioTypes.GOLD_GET);
        ResetPicture(SortingLayers.Player, order: -1);
        Position = PlayerFocus.Position;
        Picture.Object.LocalScale = new Vector2(SaleScale);
        Object.Active = true;
        var top = Position + new Vector2(0, SaleHeight);
        yield return Wait.For(Tween.On(Object).MoveInWorld(top, 2 * TOGOLD_FLYUP_TIME, Ease.OutBack));

        // Not waited for, so the picture shrinks while the price grows. The price hangs on the
        // object and not on the picture, and so does not shrink with it.
        Tween.On(Picture.Object).Scale(0, TOGOLD_FLYUP_TIME / 2);
        ItemViews.Sparkle(Position);
        yield return Wait.For(Tween.On(ItemViews.AddPrice(Object, price)).Scale(1, TOGOLD_FLYUP_TIME, Ease.OutBack));
        yield return Wait.Seconds(PriceSeconds);
    }
}
