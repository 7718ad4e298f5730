namespace Mudpaw.Items;

/// <summary>
/// One item in the location: buried, lying free, flying, carried or being sold. It wraps a kind of find or a good, or
/// its template marks it as something special. It builds its own picture when it is put on an object.
/// </summary>
public partial class ItemBehaviour : Component, IGuidObject, IFloorFaller, IMapMarked
{
    private const int UsualOrder = 27;
    private const float CountSize = 0.26f;

    /// <summary>Each good is drawn over those that were dropped before it.</summary>
    private static int orderInLayer = 40;

    /// <summary>A find of a collection has arrived in the bag.</summary>
    public event EventHandler? CheckAchievment;

    /// <summary>Its row, once it has been saved or loaded.</summary>
    public DBDateItem? DbData { get; set; }

    public LocationItemData? iteminside { get; private set; }

    /// <summary>The good that it wraps. Crystals and coins name the good that they stand for.</summary>
    public AbstractItem? useableItem { get; set; }

    /// <summary>It wraps a good, and goes into the inventory.</summary>
    public bool IsUseableItem { get; init; }

    public bool isPortalItem { get; init; }

    public bool isCrystalItem { get; init; }

    public bool isGoldItem { get; init; }

    public bool isRollBallItem { get; init; }

    /// <summary>It stays buried until the dog has arrived in its cell.</summary>
    public bool setItemLayerWhenDig { get; init; }

    /// <summary>How much gold or how many crystals it stands for.</summary>
    public int Count { get; set; } = 1;

    public SpriteVisual Picture { get; private set; } = null!;

    public Collection? AchievmentGroup => iteminside?.collection;

    public GuidForObject GuidForObject =>
        iteminside?.GuidForObject ?? useableItem?.GuidForObject ?? Object.Get<GuidForObject>();

    public virtual Guid ItemGUID => GuidForObject.ItemGUID;

    public virtual string ItemGUIDString =>
        iteminside?.ItemGUIDString ?? Object.Find<GuidForObject>()?.ItemGUIDString ?? "";

    /// <summary>It belongs to no collection.</summary>
    public virtual bool IsSimple => AchievmentGroup is null;

    /// <summary>It is a chest key.</summary>
    public virtual bool IsKey => false;

    public virtual bool IsDoorKey => false;

    /// <summary>It goes into the bag, and is refused when that is full.</summary>
    public bool NeedsBagRoom => !(IsUseableItem || IsKey || isPortalItem || IsCounted);

    public virtual MapMarker Marker => this switch
    {
        { isCrystalItem: true } => MapMarker.None,
        { isRollBallItem: true } => IsScanned ? MapMarker.Ball : MapMarker.None,
        { IsKey: true } or { IsDoorKey: true } => MapMarker.Key,
        _ => MapMarker.Item,
    };

    /// <summary>It flies to a counter of the HUD.</summary>
    private bool IsCounted => isCrystalItem || isGoldItem || isRollBallItem || iteminside is { isTaskItem: true };

    public int GetCount() => Count;

    public void SetCount(int count) => Count = count;

    public virtual bool CanFloorFall() => !IsUseableItem && !IsDoorKey;

    public void Init(LocationItemData? item)
    {
        iteminside = item;
        if (item is not null)
            Picture.Sprite = item.icon;
    }

    public void InitAsUseable(string guid)
    {
        if (Goods.Find(guid) is { } good)
            InitAsUseable(good);
    }

    public void InitAsUseable(AbstractItem good)
    {
        useableItem = good;
        Object.Name = good.Object.Name;
        Picture.Sprite = good.GetIcon();
        Picture.Order = orderInLayer++;
    }

    /// <summary>Shows how many it stands for, if that is more than one.</summary>
    public void EnableText()
    {
        if (Count > 1)
            ItemViews.AddCaption(Picture.Object, Count.ToString(Texts.Culture), CountSize, new(0.2f, -0.2f));
    }

    public void RaiseCheckAchievment() => CheckAchievment?.Invoke(this, EventArgs.Empty);

    /// <summary>An item in flight is saved as lying where it was taken: it has not been counted yet.</summary>
    public virtual void Save()
    {
        var (savedState, position) = IsFlying ? (ItemState.Free, takeOff) : (state, Position);
        if (DbData is { } row && row.State == savedState && new Vector2(row.PositionX, row.PositionY) == position)
            return;

        DbData ??= NewRow();
        (DbData.State, DbData.PositionX, DbData.PositionY) = (savedState, position.X, position.Y);
        DBController.Instance.AddObject(DbData);
        if (!IsFlying)
            MiniMapManager.Instance.OrNull()?.AddItem(position, this);
    }

    /// <summary>Has the next save delete its row.</summary>
    public void ForgetRow()
    {
        DBController.Instance.AddToDeletableList(DbData);
        DbData = null;
    }

    protected override void OnAttached()
    {
        Object.Layer = Layers.Items;
        Picture = Object.AddChild("Picture")
            .Add(new SpriteVisual { SortingLayer = SortingLayers.Map, Order = UsualOrder });
        Picture.Object.Add(new ItemLightTrigger(this));
    }

    protected override void OnDestroy()
    {
        if (IsFlying)
            ItemPickupTrigger.SetValue(false);

        LightController.Existing?.StopLookOnItem(this);
        MiniMapManager.Instance.OrNull()?.RemoveItem(this);
    }

    private DBDateItem NewRow() => IsUseableItem
        ? new DBDateItem { Guid = useableItem!.ItemGUID.ToString(), ItemType = ItemsTypes.USEABLE_FREE }
        : new DBDateItem { Guid = ItemGUIDString, ItemType = IsSimple ? ItemsTypes.SIMPLE : ItemsTypes.ACHIEVEMENT };
}
