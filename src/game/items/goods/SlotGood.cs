namespace Mudpaw.Items;

/// <summary>A good that waits in a slot. Using it makes a copy, which acts or stands on the map.</summary>
public abstract class SlotGood : AbstractItem, IBuyAble, ICanBeAddedToPanel
{
    protected SlotGood(GoodDefinition definition)
    {
        Definition = definition;
        Name = definition.name;
        title = definition.title;
        level = definition.level;
        canUseOnGround = definition.canUseOnGround;
        sortingOrder = definition.sortingOrder;
    }

    public GoodDefinition Definition { get; }

    public Sprite IconForPanel => Definition.icon;

    protected static UseableItemController Controller => UseableItemController.Instance;

    public override Sprite GetIcon() => Definition.icon;

    // A slot must hold the prototype: a copy is gone with its scene.
    public override void OnBuy(bool onlyInventory)
    {
        if (Goods.Find(ItemGUIDString) is { } prototype && prototype != this)
            prototype.OnBuy(onlyInventory);
        else
            base.OnBuy(onlyInventory);
    }
}
