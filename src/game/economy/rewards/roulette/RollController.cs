namespace Mudpaw.Economy;

/// <summary>
/// The balls the player owns and the wheel they are spent on: what each slot holds, when the wheel is renewed,
/// and the free ball of the day for a player who has none.
/// </summary>
public sealed partial class RollController : Singleton<RollController>
{
    /// <summary>Hours after which the wheel is filled anew.</summary>
    public const float WAIT_TIME = 3.0f;

    /// <summary>Seconds between two free balls.</summary>
    public const int FREE_LOST_TIME = 86400;

    private const string FreeBallPush = "Magic roulette is available now";

    private int _count = 3;

    public RollController(RouletteTuning tuning, RouletteSticker sticker)
    {
        slotContent = tuning.slots;
        ballPrice = tuning.ballPrice;
        this.sticker = sticker;
    }

    public static RollController? instance => Existing;

    public int count
    {
        get => _count;
        private set => _count = value;
    }

    /// <summary>The roulette has been opened: from then on its world button shows.</summary>
    public bool wasOpened { get; private set; }

    public RouletteSticker sticker { get; }

    /// <summary>The designer's wheel, one entry a slot.</summary>
    public IReadOnlyList<SlotAllContentEntry> slotContent { get; }

    /// <summary>The crystals that one ball costs.</summary>
    public Version2DependensIntValue ballPrice { get; }

    public int GetBallsCount() => count;

    public void OnGetBall()
    {
        count++;
        if (count > 0)
            sticker.Show(count);

        if (!wasOpened)
            Open();

        needSave = true;
    }

    /// <summary>Settles a spin whose win has been shown: the ball is spent and the win handed over.</summary>
    public void OnRoll(SlotContentEntry resultItem)
    {
        AchievementEvents.OnProgressAdd.Call(AchievementConditionTypes.ROLL, 1);
        count--;
        needSave = true;
        if (count <= 0)
            sticker.Hide();
        else
            sticker.Show(count);

        if (resultItem.item is null)
            return;

        resultItem.item.OnGetByRoll(resultItem.count, true);
        TryGenerateNewContent();
        RollWindowController.Existing?.UpdateInfo();
    }

    public void Open()
    {
        wasOpened = true;
        BackgroundController.Instance.GetLinkFromTopObjectPlace(TopObjectTypes.ROLL)?.Active = false;
    }

    /// <summary>A new wheel, drawn from the designer's slots.</summary>
    public SlotContentEntry[] GenerateSlotsContent()
    {
        var wheel = slotContent.Select(DrawSlot).ToArray();
        countData ??= DBController.Instance.GetParamDataOrNew(SaveController.ROLLBALLS_COUNT, 0);
        countData.DateTimeValue = Clock.UtcNow;
        countData.SetObjectContinedObject(RollDataContainer.Of(wheel));
        needSave = true;
        return wheel;
    }

    public void TryGenerateNewContent()
    {
        if (GetHoursAfterLastRoll() < WAIT_TIME)
            return;

        RollWindowController.Instance.GenerateContent();
        needSave = true;
    }

    /// <summary>Hours since the wheel was filled, by the device's clock; negative once the clock is set back.</summary>
    public double GetHoursAfterLastRoll() =>
        countData is null ? WAIT_TIME : (Clock.UtcNow - countData.DateTimeValue).TotalHours;

    /// <summary>The slot that the next spin lands on, each as likely as the others.</summary>
    public int GetWinSlot() => Dice.Range(0, slotContent.Count);

    /// <summary>Seconds until the next free ball; negative when one is to be had.</summary>
    public float GetFreeBallLeftTime() => freeballData is null
        ? -1
        : FREE_LOST_TIME - (float)Math.Abs((Clock.SteadyUtcNow - freeballData.DateTimeValue).TotalSeconds);

    public bool CanGetFreeBall() => GetFreeBallLeftTime() < 0;

    public void OnGetFreeBall()
    {
        freeballData ??= new DBParametrData(SaveController.ROLLBALLS_FREE_GET, 0);
        freeballData.DateTimeValue = Clock.UtcNow;
        needSaveFreeGetBallData = true;
        OnGetBall();
        var window = RollWindowController.Instance;
        window.AwardScreen.ShowAsGetBall();
        window.UpdateInfo();
    }

    [ExEventHandler(typeof(ApplicationEvents.OnLoad))]
    private void OnLoad() => Load();

    // The wheel is drawn once the map is there: drawn before, it would take the generator's dice, and the same
    // seed would make another map.
    [ExEventHandler(typeof(ApplicationEvents.OnFinishLoad))]
    private void OnFinishLoad()
    {
        FillWheel();
        TryGenerateNewContent();
    }

    [ExEventHandler(typeof(SocialEvents.RegisterPushes))]
    private void OnRegisterPushes()
    {
        if (GetFreeBallLeftTime() is var left and >= 0)
            PushNotifyController.QueuePush(FreeBallPush, (long)left);
    }

    private static SlotContentEntry DrawSlot(SlotAllContentEntry slot)
    {
        var goods = slot.randomItems;
        var item = goods.Length == 1 ? goods[0] : goods[Dice.Range(0, goods.Length)];
        var amount = slot.minCount == slot.maxCount ? slot.minCount : Dice.Range(slot.minCount, slot.maxCount);
        return new SlotContentEntry(item, amount);
    }
}
