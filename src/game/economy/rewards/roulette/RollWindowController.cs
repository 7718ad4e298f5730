namespace Mudpaw.Economy;

/// <summary>
/// The roulette, opened: a wheel of eight slots that a ball spins, by a swipe across it or by the spin button.
/// Each spin lands on the slot drawn before it, and the award popup shows the win.
/// </summary>
public sealed partial class RollWindowController : AbstractWindow<RollWindowController>
{
    private const float mMinSwipeDist = 100;
    private const float mMinVelocity = 2000;
    private const float mAngleRange = 45;
    private const float PanelForce = 20;
    private static readonly Vector2 mXAxis = Vector2.UnitX;
    private static readonly Vector2 mYAxis = Vector2.UnitY;

    private bool downXPositive;
    private bool downYPositive;
    private Vector2 mStartPosition;
    private double mSwipeStartTime;
    private bool closing;
    private bool isClosingNow;

    public RollWindowController()
    {
        openSound = AudioTypes.POPUP_APPEAR;
        closeSound = AudioTypes.POPUP_DISAPPEAR;
    }

    /// <summary>The wheel as shown.</summary>
    public SlotContentEntry[] content { get; private set; } = [];

    /// <summary>The slot that the next spin lands on.</summary>
    public int winSlot { get; private set; }

    public bool canSwipe { get; private set; }

    public bool isRotateNow { get; private set; }

    public required RollAwardScreen AwardScreen { get; init; }

    private static RollController Roulette => RollController.Instance;

    public override void ContinueShow()
    {
        Roulette.TryGenerateNewContent();
        Object.Active = true;
    }

    public override void Hide()
    {
        if (isRotateNow || closing || animator.IsPlayingClip(ShowClip))
            return;

        closing = true;
        base.Hide();
        isClosingNow = true;
        animator.PlayForwards(HideClip);
    }

    public void Close() => Hide();

    public override void OnForceClose()
    {
        base.OnForceClose();
        Object.Active = false;
        isRotateNow = false;
        AwardScreen.CloseWindow(force: true);
        StopRoutines();
    }

    /// <summary>Builds the wheel from stored GUIDs; a GUID that names no good leaves its slot empty.</summary>
    public void Init(string[] strings, int[] counts)
    {
        var goods = InventoryItemsController.Instance;
        var wheel = new SlotContentEntry[WheelSpin.SlotCount];
        for (var i = 0; i < wheel.Length; i++)
        {
            var item = i < strings.Length ? goods.GetItemPrefab(strings[i]) ?? FindCounted(strings[i]) : null;
            wheel[i] = new SlotContentEntry(item, i < counts.Length ? counts[i] : 0);
        }

        Init(wheel);
    }

    public void Init(SlotContentEntry[] content)
    {
        this.content = content;
        for (var i = 0; i < slots.Length; i++)
            DrawSlot(i, i < content.Length ? content[i] : new SlotContentEntry(null, 0));

        // Every wheel gets its own draw, or the first spin after a load would always land on slot 0.
        UpdateWinSlot();
    }

    public void GenerateContent() => Init(Roulette.GenerateSlotsContent());

    public void UpdateWinSlot() => winSlot = Roulette.GetWinSlot();

    public void UpdateInfo()
    {
        var n = Math.Max(Roulette.count, 0);
        ballCount.Text = n.ToString(Texts.Culture);
        ballIncenter.Active = n > 0;
        canSwipe = n > 0;
        panelCount.Active = n > 0;
        freeGetBallPanel.Object.Active = n == 0;
        panelAd.Object.Active = false;
        panelBuy.Active = false;
    }

    /// <summary>A ball for a video; none is ever ready, so nothing is shown and nothing given.</summary>
    public void ShowAd() => InGameAdController.ShowAd(OnVideoEnded, InGameAdController.AD_SOURCES.ROLL);

    private void OnVideoEnded(bool watched)
    {
        GameCenterController.ReportEvent("VIDEO_SHOW", new() { ["Awarded"] = watched });
        if (!watched)
            return;

        Roulette.OnGetBall();
        UpdateInfo();
    }

    public void SetActiveCounts(bool value)
    {
        for (var i = 0; i < slotTexts.Length; i++)
            slotTexts[i].Object.Active = value && content.ElementAtOrDefault(i)?.item is not null;
    }

    /// <summary>Plans a spin that ends in <see cref="winSlot"/>, and starts it.</summary>
    /// <param name="direction">Clockwise.</param>
    public void StartMove(bool direction, float force)
    {
        if (!canSwipe || isRotateNow)
            return;

        force = MathF.Max(force, WheelSpin.LeastForce);
        var past = Dice.Range(10, 45);
        StopRoutines();
        var extra = WheelSpin.ExtraTurn(circle.LocalRotation, direction, force, winSlot, past);
        Run(Spin(direction, force, extra));
    }

    /// <summary>The spin button: the gentlest spin, the way the last touch would have pushed.</summary>
    public void OnRollFromPanel() => StartMove(downYPositive, PanelForce);

    public void BuyRollBall()
    {
        if (isRotateNow)
            return;

        var price = Roulette.ballPrice.Value;
        if (!CrystalController.Instance.CanBuy(price))
            return;

        CrystalController.Instance.AddCrystals(-price);
        Roulette.OnGetBall();
        AwardScreen.ShowAsGetBall();
        UpdateInfo();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        mStartPosition = pointer.Position;
        mSwipeStartTime = Clock.Seconds;
        var centre = wheelArea.ScreenArea?.Center ?? Vector2.Zero;
        downXPositive = pointer.Position.X > centre.X;
        downYPositive = pointer.Position.Y > centre.Y;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        var swipe = pointer.Position - mStartPosition;
        var duration = Clock.Seconds - mSwipeStartTime;

        // A press and release within one frame would be infinitely fast, and the wheel would never stop.
        if (duration <= 0)
            return;

        var length = swipe.Length();
        var speed = (float)(length / duration);
        if (speed <= mMinVelocity || length <= mMinSwipeDist)
            return;

        if (DirectionOf(Vector2.Normalize(swipe)) is { } direction)
            StartMove(direction, speed);
    }

    /// <summary>The animation event at the end of closing.</summary>
    public void OnClose()
    {
        if (!isClosingNow)
            return;

        OnHide();
        Object.Active = false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (content.Length == 0)
        {
            GenerateContent();
            UpdateWinSlot();
        }

        animator.PlayForwards(ShowClip);
        UpdateInfo();
        SetActiveCounts(true);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        closing = false;
        isClosingNow = false;
    }

    private static AbstractItem? FindCounted(string guid) =>
        guid == BallAsGood.Good.ItemGUIDString ? BallAsGood.Good : null;

    /// <summary>Clockwise for a push that follows the touched side round; none for an exact diagonal.</summary>
    private bool? DirectionOf(Vector2 swipe)
    {
        var a = AngleBetween(swipe, mXAxis);
        if (a < mAngleRange)
            return downYPositive;

        if (180 - a < mAngleRange)
            return !downYPositive;

        var b = AngleBetween(swipe, mYAxis);
        if (b < mAngleRange)
            return !downXPositive;

        return 180 - b < mAngleRange ? downXPositive : null;
    }

    private static float AngleBetween(Vector2 a, Vector2 b) =>
        MathF.Acos(Math.Clamp(Vector2.Dot(a, b), -1, 1)) * 180 / MathF.PI;

    private IEnumerator<Wait> Spin(bool clockwise, float force, float extra)
    {
        SetActiveCounts(false);
        isRotateNow = true;
        var soundSector = (int)(circle.LocalRotation / WheelSpin.SlotAngle);
        foreach (var angle in WheelSpin.Angles(circle.LocalRotation, clockwise, force, extra))
        {
            circle.LocalRotation = angle;
            if ((int)(angle / WheelSpin.SlotAngle) != soundSector)
            {
                soundSector = (int)(angle / WheelSpin.SlotAngle);
                SoundsController.instance.PlaySoundUI(AudioTypes.SCROLL);
            }

            yield return Wait.EndOfFrame;
        }

        yield return Wait.For(Land(WheelSpin.SlotAt(circle.LocalRotation)));
        if (content[winSlot].item is null)
        {
            // Nothing to show and nothing spent; the next spin gets a new slot all the same.
            UpdateWinSlot();
        }

        UpdateInfo();
    }

    private IEnumerator<Wait> Land(int slot)
    {
        yield return Wait.EndOfFrame;
        if (content[slot] is { item: { } item, count: var amount })
        {
            // A name such as that of gold says the amount itself, and then stands in the number's place.
            var saysAmount = Texts.Get(item.Name).Contains("{0}", StringComparison.Ordinal);
            var name = Texts.Format(item.Name, amount);
            var icon = RouletteGoods.IconOf(item, amount);
            AwardScreen.Show(icon, saysAmount ? -1 : amount, Texts.Get("UI.Roulette.Won"), name);
        }

        SetActiveCounts(true);
        isRotateNow = false;
    }
}
