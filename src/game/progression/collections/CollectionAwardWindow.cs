/*
 * Presents what a full shelf has earned and pays it on request. InitAndShow picks either a picture
 * of wear or an amount of currency, then plays In, whose end starts the looping Idol. TakeAward
 * pays through the collection, marks the shelf and calls Hide, which starts Out on one player and
 * the shade's clip on the other; the end of Out disables the window. TakeAward and Hide both ask
 * CanHide, so paying has to come before Hide sets the closing flag.
 */
namespace Mudpaw.Progression;

/// <summary>
/// Shows the prize of a full shelf and pays it when it is taken. It opens with "In", waits on "Idol" and closes with
/// "Out", while the shade lifts with "CloseTurnQuestWindow"; only while it waits does it answer the take button or a
/// request to close.
/// </summary>
public sealed class CollectionAwardWindow : Overlay
{
    public const string In = "In";
    public const string Idol = "Idol";
    public const string Out = "Out";
    public const string CloseTurnQuestWindow = "CloseTurnQuestWindow";

    private const float InSeconds = 0.45f;
    private const float OutSeconds = 0.25f;
    /// <summary>
    /// Idol moves nothing. It loops so that the player stays in a clip that CanHide can recognise,
    /// and this length does not limit the wait.
    /// </summary>
    private const float IdolSeconds = 2;
    private const float Darkness = 0.7f;
    private const float RaysDegreesPerSecond = 25;

    private Image goldImage = null!;
    private Image crystalImage = null!;
    private Label award = null!;
    private Image ItemRewardImage = null!;
    private Image rays = null!;
    private ClipPlayer animation = null!;
    private ClipPlayer animator = null!;
    private bool closing;

    public Collection? collection { get; private set; }

    public CollectionsShelf? shelf { get; private set; }

    public SceneObject ItemRewardGo => ItemRewardImage.Object;

    public void InitAndShow(Collection shown, CollectionsShelf from)
    {
        Object.Active = true;
        (collection, shelf) = (shown, from);
        var crystals = shown.crystalReward.Value;
        // What is shown has to agree with the order in Collection.TakeReward: wear not yet owned,
        // then crystals, then gold. With owned wear, no crystals and 500 gold, the coin appears
        // with 500; with 5 crystals and 500 gold, only the 5 crystals appear.
        var isCurrency = shown.wear is not { } prize || WearController.Instance.IsWearBought(prize.ItemGUIDString);
        award.Object.Active = isCurrency;
        crystalImage.Object.Active = isCurrency && crystals > 0;
        goldImage.Object.Active = isCurrency && crystals <= 0;
        ItemRewardGo.Active = !isCurrency;
        if (isCurrency)
            award.Text = (crystals > 0 ? crystals : shown.moneyReward.Value).ToString(Texts.Culture);
        else
            ItemRewardImage.Sprite = shown.wear!.GetIcon();

        closing = false;
        animation.PlayForwards(In);
        SoundsController.instance.PlaySound(AudioTypes.GET_REWARD);
    }

    public bool CanHide() => !closing && animation.IsPlayingClip(Idol);

    /// <summary>The take button: pays once, and marks the shelf done.</summary>
    public void TakeAward()
    {
        // Presses during In or Out stop here, and so does a second press after the first, since
        // Hide has set closing by then. That keeps the prize to one payment for each opening.
        if (!CanHide() || collection is null)
            return;

        collection.TakeReward();
        // Marking the shelf as awarded takes it out of the completed state, which is what counts
        // as a waiting prize.
        shelf?.SetState(ShelfStates.Awarded, true);
        SoundsController.instance.PlaySound(AudioTypes.COLLECTION_COMPLETED);
        Hide(false);
    }

    /// <summary>Closes without paying, which leaves the prize waiting.</summary>
    public override void Hide() => Hide(false);

    public void Hide(bool withAward)
    {
        if (!CanHide())
            return;

        closing = true;
        animation.PlayForwards(Out);
        animator.PlayForwards(CloseTurnQuestWindow);
    }

    /// <summary>
    /// Called at the end of Out; until then the window stays active so that the clip can be seen.
    /// </summary>
    public void DisableWindow()
    {
        closing = false;
        ForceDisable();
    }

    public void ForceQuit() => DisableWindow();

    protected override void OnAttached()
    {
        var shade = this.AddImage("Shade", "common/kit/white", Theme.Shade).Stretched().Blocking();
        var prize = this.AddElement("Prize").At(0, 60);
        rays = prize.AddImage("Rays", "common/kit/rays", Theme.Gold).Sized(820);
        prize.AddImage("Glow", "common/kit/soft_circle", Theme.Cream).Sized(480);
        ItemRewardImage = prize.AddIcon("Wear", (Sprite?)null, 280);
        var amount = prize.AddElement("Amount").At(0, 0);
        crystalImage = amount.AddIcon("Crystal", "common/icons/crystal", 200).At(0, 40);
        goldImage = amount.AddIcon("Gold", "common/icons/coin", 200).At(0, 40);
        award = amount.AddCaption("Count", size: 96).Sized(500, 130).At(0, -110);
        this.AddButton("TakeButton", "Collections.Take", ButtonTone.Green, TakeAward).At(Anchor.Bottom, 0, 90);

        // The handler at the end of In reads the animation field when it runs, not when the clip
        // is built, so it may name the player that is still being constructed here.
        animation = Element.Add(new ClipPlayer(
            new Clip(In)
                .Scale(prize, (0, 0, Ease.OutBack), (InSeconds, 1))
                .Fade(shade, (0, 0), (InSeconds, Darkness))
                .AtEnd(() => animation.PlayForwards(Idol)),
            new Clip(Idol, IdolSeconds).Looping(),
            new Clip(Out)
                .Scale(prize, (0, 1, Ease.InBack), (OutSeconds, 0))
                .AtEnd(DisableWindow))
        {
            Unscaled = true,
        });
        // The shade's clip lasts as long as Out, 0.25 seconds, so the darkness reaches zero just
        // as the prize has shrunk away and the window is disabled.
        animator = shade.Object.Add(new ClipPlayer(
            new Clip(CloseTurnQuestWindow).Fade(shade, (0, Darkness), (OutSeconds, 0)))
        {
            Unscaled = true,
        });
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SoundsController.instance.PlaySoundUI(AudioTypes.GET_REWARD);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        closing = false;
    }

    /// <summary>
    /// Real time keeps the rays turning at 25 degrees a second, about 14 seconds a turn, whatever
    /// the frame rate, in step with the unscaled clips.
    /// </summary>
    protected override void OnFrame() => rays.Object.LocalRotation -= RaysDegreesPerSecond * Clock.RealDelta;
}
