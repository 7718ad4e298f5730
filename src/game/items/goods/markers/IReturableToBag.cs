namespace Mudpaw.Items;

/// <summary>A placed good that the dog can take back.</summary>
public interface IReturableToBag
{
    void ReturnToBag();

    /// <summary>The dog has come near.</summary>
    void OnTriggerOn();

    void OnTriggerOff();
}
