namespace Mudpaw.Economy;

/// <summary>One day's award of the chest: a good, or a wear or a beacon that the player has not got yet.</summary>
public sealed record DailyBonusAwrdEntry(string? item = null, int count = 1, bool wear = false,
    BuffType wearBuff = BuffType.NONE, bool beacon = false)
{
    public AbstractItem? Good => item is null ? null : RouletteGoods.WithId(item);
}

/// <summary>The chest's awards, one a day of the combo, and the gold once they are all given.</summary>
public sealed record DailyChestTuning(DailyBonusAwrdEntry[] Award, int goldCountAfterMAXDAY);

/// <summary>
/// The chest on the lawn of older saves, once a calendar day. Its award grows with the days played in a row, and the
/// offers popup shows it.
/// </summary>
public sealed partial class DailyBonusController : Singleton<DailyBonusController>
{
    public const int MAX_DAY = 11;

    /// <summary>Saves begun by this version or later have the menu's box or nothing instead.</summary>
    public const int LastVersionWithChest = 2255;

    private const string Push = "Come and get daily reward";

    private bool canOpenToday = true;
    private bool needSave;
    private DBParametrData? data;
    private DBParametrData? Item1Data;

    public DailyBonusController(DailyChestTuning tuning)
        : base(publishedAtOnce: false) => (Award, goldCountAfterMAXDAY) = (tuning.Award, tuning.goldCountAfterMAXDAY);

    /// <summary>The chest, while it stays for the day.</summary>
    public static DailyBonusController? instance => Existing;

    public IReadOnlyList<DailyBonusAwrdEntry> Award { get; }

    public int goldCountAfterMAXDAY { get; }

    public required SpriteVisual sr { get; init; }

    public required Sprite spriteOpened { get; init; }

    public required DailyBonusTrigger trigger { get; init; }

    public required SceneObject sticker { get; init; }

    public IAwardScreen AwardScreen => InterfaceController.instance.awardScreen;

    private static DBController Database => DBController.Instance;

    private bool IsTaken => data is { BoolValue: true };

    public static int GetDayCombo() => instance?.data?.IntValue ?? 0;

    public bool CanGetBonus() => !IsTaken && canOpenToday;

    /// <summary>Today's award: a counted good, any registered good, a wear, or else gold.</summary>
    public AbstractItem GetItem()
    {
        var guid = Item1Data?.StringValue;
        if (guid == ItemTemplates.CrystalGood.ItemGUIDString)
            return ItemTemplates.CrystalGood;

        return InventoryItemsController.Instance.GetItemPrefab(guid)
            ?? (guid is null ? null : WearController.Instance.GetWearBehaviour(guid))
            ?? (AbstractItem)ItemTemplates.GoldGood;
    }

    public int GetItemCount() => Item1Data?.IntValue ?? 0;

    public void Open()
    {
        try
        {
            AchievementEvents.OnProgressAdd.Call(AchievementConditionTypes.GET_DAILY_BONUS, 1);
            CheckAndMaybeGenerateBonus();
            trigger.Enabled = false;
            trigger.HideButtonForce();
            Tween.On(sr.Object).Scale(new Vector2(1.2f, 0.8f), 0.15f).Scale(Vector2.One, 0.25f, Ease.OutBack)
                .OnDone(ChangeIcon);
        }
        catch (Exception)
        {
            EngineLog.Error(GetDayCombo().ToString(Texts.Culture));
        }
    }

    /// <summary>The end of the opening: the open chest, and the popup with the award.</summary>
    public void ChangeIcon()
    {
        sr.Sprite = spriteOpened;
        DonatPopup.Instance.Show(DonatType.BONUS);
    }

    public void OnGetBonus()
    {
        if (Grant(times: 1))
            PushNotifyController.SetPushEnabled(true);
    }

    /// <summary>Offers the award twice over for watching a video.</summary>
    public void TryGetDoubleBonus() =>
        InGameAdController.ShowAd(OnGetDoubleBonus, InGameAdController.AD_SOURCES.DOUBLE_DAILY_BONUS);

    public void OnGetDoubleBonus(bool adsResult)
    {
        if (adsResult)
            Grant(times: 2);
    }

    public void DestroyMe()
    {
        Instance = null!;
        sticker.Active = false;
        Object.Active = false;
    }

    protected override void OnStart()
    {
        var location = LevelController.currentLevelData;
        if (location.IsAdditiveLocation || Database.GetGameVersion() > LastVersionWithChest)
        {
            DestroyMe();
            return;
        }

        Instance = this;
        Load();
        if (IsTaken || !canOpenToday)
        {
            DestroyMe();
            return;
        }

        Object.LocalPosition = new Vector2(GenerateXPos(), Object.LocalPosition.Y);
        sticker.Active = true;
    }

    [ExEventHandler(typeof(SocialEvents.RegisterPushes))]
    private void OnRegisterPushes()
    {
        if (!IsTaken)
            return;

        var now = Clock.Now;
        PushNotifyController.QueuePush(Push, (long)(now.Date.AddDays(1) - now).TotalSeconds);
    }

    /// <summary>Gives today's award, once a day.</summary>
    private bool Grant(int times)
    {
        if (!canOpenToday)
            return false;

        canOpenToday = false;
        var good = GetItem();
        var count = GetItemCount() * times;
        good.OnGetByRoll(count, true);
        AwardScreen.Show(RouletteGoods.IconOf(good, count), count);
        Database.AddToDeletableList(Item1Data);
        Item1Data = null;
        data ??= new DBParametrData(SaveController.BONUS_DATA, 0);
        (data.DateTimeValue, data.BoolValue) = (Clock.SteadyNow, true);
        needSave = true;
        sticker.Active = false;
        Object.Active = false;
        DailyBonusTrigger.HideForce();
        return true;
    }
}
