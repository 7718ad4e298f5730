namespace Mudpaw.Economy;

/// <summary>A piece of the dog's clothing, as a good.</summary>
public sealed class WearBehaviour(WearDefinition definition) : AbstractItem, IBuyAble
{
    public WearDefinition Definition => definition;

    public bool IsShareItem => definition.isShareItem?.Value == true;

    /// <summary>
    /// All the wear there is, in the designer's order. The same objects serve the menu and every location.
    /// </summary>
    public static IReadOnlyList<WearBehaviour> Catalogue =>
        field ??= [.. Assets.Data<WearDefinition[]>("dogs/wear").Select(Build)];

    public BuffEntry GetBuff() =>
        !SaveRules.GrowsByWear ? definition.buff
        : EnergyController.ENERGY_DISABLED && definition.buff2256.buff == BuffType.ENERGY_DEG ? BuffEntry.None
        : definition.buff2256;

    public override Sprite GetIcon() => definition.icon;

    public override bool ClickFromPanel() => throw new NotSupportedException("Wear is never in a slot.");

    public override void OnGetByRoll(int count, bool sound, Vector2? overridePos = null) =>
        WearController.Instance.SetWearAsBoughtAndPutOn(this);

    public void Bought() => WearController.Instance.SetWearAsBought(this);

    // The wear shops set its state themselves.
    void IBuyAble.OnBuy(bool onlyInventory)
    {
    }

    private static WearBehaviour Build(WearDefinition definition, int order)
    {
        var wear = new SceneObject(definition.attach);
        wear.Add(new GuidForObject(definition.guid));
        wear.Add(new BuyAbleItem
        {
            PriceVersion = definition.price,
            Currency = definition.price.EntryFor(int.MaxValue)?.Currency ?? default,
            puttingInSlot = false,
        });
        return wear.Add(new WearBehaviour(definition) { Name = definition.name, sortingOrder = order });
    }
}
