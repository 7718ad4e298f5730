namespace Mudpaw.Progression;

/// <summary>
/// The shelf of one collection: its title and a slot for each find. A full shelf shows its prize button, turning in a
/// ring of rays and pulsing, until the prize is taken.
/// </summary>
public sealed class CollectionsShelf : ElementComponent
{
    public const float Width = 1420;
    public const float Height = 300;

    private const float SlotSize = 176;
    private const float SlotSpacing = 22;
    private const float PlateWidth = 560;
    private const float PlateHeight = 76;
    private const float RibbonHeight = 90;
    private const float PrizeSize = 250;
    private const float RaysDegreesPerFrame = 1;
    private const float PulseStep = 0.005f;
    private const float PulseLargest = 1.1f;
    private const float PulseSmallest = 0.9f;

    private Label nameNotCompletedText = null!;
    private Label nameCompletedText = null!;
    private LineLayout row = null!;
    private SceneObject rays = null!;
    private Routine? pulse;
    private bool wasSounded;
    private float lastPos;

    public Collection? collection { get; private set; }

    public CollectionShelfItem[] items { get; private set; } = [];

    public SceneObject nameNotCompleted { get; private set; } = null!;

    public SceneObject nameCompleted { get; private set; } = null!;

    /// <summary>The prize: a ring of turning rays behind the prize button.</summary>
    public SceneObject nameButton { get; private set; } = null!;

    public SceneObject? completedButton { get; private set; }

    /// <summary>The shelf also ticks as it is scrolled past the middle of the screen.</summary>
    public bool TicksOnScroll { get; init; }

    /// <summary>
    /// How much larger than usual the title and its plate are: a shelf that is shown small grows its title back to
    /// the size of the others.
    /// </summary>
    public float TitleScale { get; init; } = 1;

    private static CollectionController Controller => CollectionController.Instance;

    public static CollectionsShelf AddTo(IPlaceable parent, string name, bool ticksOnScroll, float titleScale = 1) =>
        parent.AddElement(name, new CollectionsShelf { TicksOnScroll = ticksOnScroll, TitleScale = titleScale })
            .Build();

    /// <summary>The height that the title takes above the slots beyond the usual, for a title at this scale.</summary>
    public static float ExtraTitleHeight(float titleScale) => (titleScale - 1) * PlateHeight;

    public void Init(Collection shown)
    {
        collection = shown;
        nameNotCompletedText.Showing(shown.Name);
        nameCompletedText.Showing(shown.Name);
        var kinds = Controller.GetCollectionItems(shown);
        AddSlots(kinds.Count);
        foreach (var (index, slot) in items.Index())
        {
            slot.Object.Active = index < kinds.Count;
            if (index >= kinds.Count)
                continue;

            slot.Init(kinds[index]);
            slot.SetActive(Controller.IsItemCollected(kinds[index].ItemGUIDString));
        }

        CheckCompleted(false);
    }

    /// <summary>A shelf whose finds are all collected becomes full; any other state stands as stored.</summary>
    public void CheckCompleted(bool withQuestCheck)
    {
        var stored = Controller.GetCollectionState(collection);
        if (stored != ShelfStates.NotCompleted)
        {
            SetState(stored, false);
            return;
        }

        var isFull = items.Where(slot => slot.Object.Active)
            .All(slot => slot.item is { } kind && Controller.IsItemCollected(kind.ItemGUIDString));
        SetState(isFull ? ShelfStates.Completed : ShelfStates.NotCompleted, true);
    }

    public void SetState(ShelfStates state, bool saveData)
    {
        if (state == ShelfStates.Awarded)
            StopPulse();

        if (saveData && collection is not null)
            Controller.SetShelftState(collection.GetGuid(), state);

        nameNotCompleted.Active = state == ShelfStates.NotCompleted;
        nameCompleted.Active = state == ShelfStates.Awarded;
        nameButton.Active = state == ShelfStates.Completed;
        if (state == ShelfStates.NotCompleted)
            return;

        if (state == ShelfStates.Completed)
            TakeOutPrizeButton();

        completedButton?.Active = state == ShelfStates.Completed;
        if (state == ShelfStates.Completed && IsLive)
            StartPulse();

        Controller.CheckAndEnableStickerIfItNeed();
    }

    public void UpdateState() => SetState(Controller.GetCollectionState(collection), false);

    /// <summary>The prize button: the award window shows the prize and pays it.</summary>
    public void TakeAward()
    {
        SoundsController.instance.PlaySoundUI(AudioTypes.CLICK);
        if (collection is not null)
            Controller.awardWindow.InitAndShow(collection, this);
    }

    protected override void OnEnable()
    {
        if (nameButton.Active)
            StartPulse();
    }

    protected override void OnDisable() => StopPulse();

    protected override void OnFrame()
    {
        if (!TicksOnScroll)
            return;

        var y = Element.WorldArea.Center.Y;
        var crossed = MathF.Sign(y) != MathF.Sign(lastPos) && y != 0 && lastPos != 0;
        if (crossed && !wasSounded)
            SoundsController.instance.PlaySound(AudioTypes.SCROLL);

        wasSounded = crossed;
        lastPos = y;
    }

    private CollectionsShelf Build()
    {
        Element.Sized(Width, Height);
        this.AddCard("Board").Stretched();
        var k = TitleScale;
        var notDone = this.AddImage("NameNotCompleted", "common/kit/pill_dark").Sized(PlateWidth * k, PlateHeight * k)
            .At(Anchor.TopLeft, 40, -18);
        nameNotCompletedText = notDone.AddCaption("Text", size: Theme.BodySize * k)
            .Stretched(24 * k, 6 * k, 24 * k, 6 * k);
        var done = this.AddImage("NameCompleted", "common/kit/ribbon").Sized(PlateWidth * k, RibbonHeight * k)
            .At(Anchor.TopLeft, 40, -10).Hidden();
        done.AddIcon("Star", "common/kit/badge_star", PrizeSize * 0.5f).At(Anchor.Left, PlateWidth + 500, -60);
        nameCompletedText = done.AddCaption("Text", size: Theme.BodySize * k)
            .Stretched(60 * k, 8 * k, 60 * k, 20 * k);
        (nameNotCompleted, nameCompleted) = (notDone.Object, done.Object);

        row = this.AddLine("Slots", Axis.Horizontal, SlotSpacing).At(Anchor.BottomLeft, 40, 24)
            .Pivoted(Anchor.BottomLeft);

        var prize = this.AddElement("Prize").Sized(PrizeSize).At(Anchor.Right, -PrizeSize * 0.75f, -10).Hidden();
        rays = prize.AddImage("Rays", "common/kit/rays", Theme.Gold).Sized(PrizeSize * 1.6f).Object;
        prize.AddRoundButton("Take", "common/icons/gift", ButtonTone.Yellow, TakeAward, PrizeSize * 0.62f);
        nameButton = prize;
        return this;
    }

    private void AddSlots(int count)
    {
        while (items.Length < count)
            items = [.. items, CollectionShelfItem.AddTo(row, items.Length, SlotSize)];
    }

    /// <summary>The button, once found, pulses on its own while only the rays behind it turn.</summary>
    private void TakeOutPrizeButton() => completedButton ??= nameButton.Children.Last();

    private void StartPulse()
    {
        if (pulse is { IsDone: false })
            return;

        pulse = Run(Pulse());
    }

    private void StopPulse()
    {
        pulse?.Stop();
        pulse = null;
    }

    private IEnumerator<Wait> Pulse()
    {
        var growing = true;
        while (true)
        {
            rays.LocalRotation += RaysDegreesPerFrame;
            if (completedButton is { } button)
            {
                var scale = button.LocalScale.X;
                if (growing ? scale >= PulseLargest : scale <= PulseSmallest)
                    growing = !growing;
                else
                    button.LocalScale = new Vector2(scale + (growing ? PulseStep : -PulseStep));
            }

            yield return Wait.Frame;
        }
    }
}
