namespace Mudpaw.Items;

/// <summary>
/// A good: anything that can be owned, bought or won. Slots and shops hold the prototype of its template, with a
/// <see cref="Items.GuidForObject"/> and, if it has a price, a <see cref="BuyAbleItem"/> beside it.
/// </summary>
public abstract class AbstractItem : EventBehaviour, IGuidObject
{
    /// <summary>The text key of its name.</summary>
    public string Name { get; init; } = "";

    /// <summary>The text key of its description, if that is not the name's key with ".Descr." for ".Name.".</summary>
    public string Descr { get; init; } = "";

    /// <summary>The text key of the shop section it is listed under.</summary>
    public string title { get; init; } = "";

    /// <summary>Its place within that section.</summary>
    public int sortingOrder { get; init; }

    /// <summary>Its grade within its kind.</summary>
    public int level { get; init; }

    /// <summary>It may be used on the surface too, not only underground.</summary>
    public bool canUseOnGround { get; init; }

    /// <summary>Its row, while it is placed on the map.</summary>
    public DBDataUseableItem? data { get; set; }

    public GuidForObject GuidForObject => field ??= Object.Get<GuidForObject>();

    public virtual Guid ItemGUID => GuidForObject.ItemGUID;

    public string ItemGUIDString => GuidForObject.ItemGUIDString;

    /// <summary>Its name in the player's language.</summary>
    public virtual string GetName() => Texts.Get(Name);

    /// <summary>The text key of its description.</summary>
    public virtual string GetDescr() => Descr.Length > 0 ? Descr : Name.Replace(".Name.", ".Descr.");

    public abstract Sprite GetIcon();

    /// <summary>Uses the good from the quick panel; true when it was used.</summary>
    public abstract bool ClickFromPanel();

    public bool IsBuyable() => GetBuyAbleParams() is not null;

    public BuyAbleItem? GetBuyAbleParams() => Object.Find<BuyAbleItem>();

    /// <summary>Puts one more into the inventory, or drops it at the dog's feet when there is no room.</summary>
    public virtual void OnBuy(bool onlyInventory)
    {
        try
        {
            InventoryItemsController.Instance.SetItemToSlot(this, onlyInventory);
        }
        catch (NotEnoughEmptySlotsException)
        {
            Drop(PlayerFocus.Position);
        }
    }

    /// <summary>Hands over won goods; those that do not fit are dropped.</summary>
    public virtual void OnGetByRoll(int count, bool sound, Vector2? overridePos = null)
    {
        SoundsController.instance.PlaySoundUI(AudioTypes.OBJECT_PLACE_BAG, 0);
        var roulette = BackgroundController.Instance.GetLinkFromTopObjectPlace(TopObjectTypes.ROLL);
        for (var i = 0; i < count; i++)
        {
            if (InventoryItemsController.Instance.IsHaveEmptySlotInInventory())
                ((IBuyAble)this).OnBuy(onlyInventory: true);
            else
                Drop(overridePos ?? roulette?.Position ?? PlayerFocus.Position);
        }
    }

    /// <summary>Lays one into the world as a free item.</summary>
    public ItemBehaviour? Drop(Vector2 position) =>
        ItemsController.Instance.SpawnFreeUseableItems(ItemGUIDString, position.X, position.Y);

    public virtual ItemBehaviour? InstanteAndThrowItem(Vector2 pos, Vector2 force)
    {
        var item = Drop(pos);
        item?.Body.AddForce(force);
        return item;
    }

    /// <summary>The dog is in a state to use it.</summary>
    public virtual bool CanClick() => !SleepController.IsDogAsleep;
}
