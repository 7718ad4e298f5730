namespace Mudpaw.Economy;

/// <summary>Keeps the player's crystals.</summary>
public sealed partial class CrystalController : Singleton<CrystalController>, ICurrencyController
{
    public const int DefaultValue = 6;

    private readonly SavedNumber data = new(SaveController.CRYSTALS_COUNT);
    private Routine? counting;

    /// <summary>Each number that the counters show on their way to the new balance.</summary>
    public event Action<int>? CrystalCountChanged;

    public int Crystals { get; private set; }

    public Sprite Icon { get; } = Assets.Sprite("common/icons/crystal");

    /// <summary>Where crystals that are picked up fly to.</summary>
    public required SceneObject FlyCrystalTarget { get; init; }

    public bool CanBuy(int value) => Crystals >= value;

    public void Buy(int value)
    {
        if (CanBuy(value))
            AddCrystals(-value);
    }

    /// <summary>Whoever spends asks <see cref="CanBuy"/> first.</summary>
    public void AddCrystals(int value)
    {
        // A wrapped balance would turn a fortune into a debt, and into nothing after a restart.
        var balance = int.CreateSaturating((long)Crystals + value);
        counting?.Stop();
        counting = Run(CurrencyControllerEnumerator.Count(Crystals, balance, Announce));
        Crystals = balance;
    }

    public void SetCrystals(int value)
    {
        counting?.Stop();
        Crystals = value;
        Announce(value);
    }

    /// <summary>Sends a crystal flying to the counter, where it is added.</summary>
    public void AddCrystal(ItemBehaviour item) => item.PickupAsItem();

    public void Save()
    {
        data.Save(Crystals);
        SaveAllowance();
    }

    protected override void OnWake()
    {
        base.OnWake();
        SetCrystals(Math.Max(0, data.Load(DefaultValue)));
        LoadAllowance();
    }

    private void Announce(int shown) => CrystalCountChanged?.Invoke(shown);
}
