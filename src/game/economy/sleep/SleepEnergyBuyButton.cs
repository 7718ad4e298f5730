namespace Mudpaw.Economy;

/// <summary>Wakes the dog for crystals. With the energy limit off, no scene offers it.</summary>
public sealed class SleepEnergyBuyButton(KennelSticker sticker, int cristalCount) : Component
{
    public void Show() => sticker.Show();

    public void Hide() => sticker.Hide();

    public void OnClick()
    {
        if (!CrystalController.Instance.CanBuy(cristalCount))
            return;

        CrystalController.Instance.Buy(cristalCount);
        SleepController.Instance.WakeUp();
    }
}
