namespace Mudpaw.Items;

/// <summary>Offers the sell button while the dog has something to sell.</summary>
public sealed class TrashButtonTrigger : WorldButtonTrigger
{
    public TrashButtonTrigger()
    {
        type = WorldButtonsTypes.SELL;
        instance = this;
    }

    public static TrashButtonTrigger? instance
    {
        get => field.OrNull();
        private set;
    }

    public override bool CanOpen() => BagController.Instance.HaveItems() && base.CanOpen();
}
