namespace Mudpaw.Items;

/// <summary>The finds that the dog carries, oldest first.</summary>
/// <param name="BagBar">The HUD's ring of how full it is.</param>
public sealed partial class BagController(CircleBarBehaviour BagBar) : Singleton<BagController>
{
    private readonly List<ItemBehaviour> _itemsInBag = [];
    private Routine? capacityCheck;

    public UpgradeWindowPanel Upgrader { get; } = UpgradeWindowPanel.For(UpgradeWindowPanel.ParamType.BAG);

    /// <summary>How many finds fit.</summary>
    public int Total => (int)Upgrader.GetMaxValue() + BuffController.Instance.GetBagMaxMofidy();

    /// <summary>Where picked finds fly to.</summary>
    public SceneObject ItemTargetTransform => BagBar.Object;

    private float Fill => (float)_itemsInBag.Count / Total;

    public bool IsEnoughSpace() => _itemsInBag.Count < Total;

    /// <summary>Whether it holds anything that is not being sold.</summary>
    public bool HaveItems() => _itemsInBag.Exists(item => item.state != ItemState.IsSelling);

    public IReadOnlyList<ItemBehaviour> GetItemsList() => _itemsInBag;

    /// <summary>Puts a new find in, with no flight. An unknown GUID is skipped.</summary>
    public void PlaceToBag(string guid)
    {
        if (ItemsController.Instance.SpawnItem(null, guid) is not { } item)
            return;

        item.state = ItemState.InBag;
        PlaceToBag(item, noAnimation: true);
    }

    public void PlaceToBag(ItemBehaviour item, bool noAnimation)
    {
        // The row goes now, not at the end of the flight: a save in between would hold the item twice.
        item.ForgetRow();
        item.Object.SetParent(ItemsController.Instance.ItemsInBag);
        if (item.IsDoorKey)
            DoorsController.FindKey(item.ItemGUIDString);
        else
            _itemsInBag.Add(item);

        hasChanged = true;
        if (noAnimation)
            return;

        item.PickupAsItem();
        UpdateBag();
    }

    /// <summary>Shows the fill, and draws the eye to a full bag.</summary>
    public void UpdateBag()
    {
        ShowFill();
        if (!IsEnoughSpace())
            StatsController.instance.ShowBag();
    }

    public void Clear()
    {
        sale?.Stop();
        while (_itemsInBag is [var first, ..])
            Remove(first);

        ShowFill();
    }

    /// <summary>Throws the newest find out.</summary>
    public void SpawnLastItemInBag()
    {
        EngineLog.Error("SpawnLastItem");
        if (_itemsInBag is [.., var newest])
            ThrowOut(newest);
    }

    protected override void OnEnable()
    {
        Upgrader.OnUpgrade += OnUpgradeBag;
        BuffController.onChangeBuff += OnChangeBuff;
        InterfaceCues.DogStateChanged += DogBehaviourOnOnStateChange;
    }

    protected override void OnDisable()
    {
        Upgrader.OnUpgrade -= OnUpgradeBag;
        BuffController.onChangeBuff -= OnChangeBuff;
        InterfaceCues.DogStateChanged -= DogBehaviourOnOnStateChange;
    }

    /// <summary>A find that is being sold has not been paid yet, so it spills with the rest.</summary>
    [ExEventHandler(typeof(DogEvents.OnDeath))]
    private void SpawnAllBag()
    {
        sale?.Stop();
        while (_itemsInBag is [var first, ..])
            ThrowOut(first);

        ShowFill(instant: true);
        TutorialEvents.OnEmptyBag.Call();
    }

    private void ThrowOut(ItemBehaviour item)
    {
        Remove(item);
        var spilled = ItemsController.Instance.SpawnFreeItem(item.ItemGUIDString, PlayerFocus.Position, item.Count);
        spilled?.Body.Velocity = new Vector2(Dice.Range(-3.5f, 3), Dice.Range(2.5f, 4));
    }

    private void Remove(ItemBehaviour item)
    {
        item.FinishFlight();
        _itemsInBag.Remove(item);
        ItemsController.Instance.Discard(item);
        hasChanged = true;
    }

    private void ShowFill(bool instant = false)
    {
        BagBar.SetValue(Fill, instant, overrideScale: false);
        BagBar.Glow(!IsEnoughSpace());
    }

    private void OnUpgradeBag()
    {
        hasChanged = true;
        ShowFill(instant: true);
    }

    private void OnChangeBuff(BuffType type)
    {
        if (type != BuffType.BAG_MAX || bagData is null)
            return;

        capacityCheck?.Stop();
        capacityCheck = Run(ShedSurplus());
        ShowFill();
    }

    private IEnumerator<Wait> ShedSurplus()
    {
        // Changing bags takes one off and then puts one on: nothing is thrown out in between.
        yield return Wait.Frame;

        while (_itemsInBag.Count > Total)
            SpawnLastItemInBag();

        ShowFill();
    }
}
