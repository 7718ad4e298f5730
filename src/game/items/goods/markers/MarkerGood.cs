namespace Mudpaw.Items;

/// <summary>A good that marks a place until it is taken back.</summary>
public abstract class MarkerGood(GoodDefinition definition, UseableItemsTypes type)
    : PlacedGood(definition, type), IReturableToBag
{
    private bool isTaken;

    public required ReturnToBagButtonBehaviour button { get; init; }

    public void OnTriggerOn() => button.Show();

    public void OnTriggerOff() => button.Hide();

    public void ReturnToBag()
    {
        if (isTaken || !TryGiveBack())
            return;

        isTaken = true;
        SoundsController.instance.PlaySound(AudioTypes.RADIO_GET);
        Controller.Remove(this);
        Object.Destroy();
    }

    /// <summary>Hands the player one of this good, if the dog can take it now.</summary>
    protected abstract bool TryGiveBack();
}
