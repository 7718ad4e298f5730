/*
 * Carries an item from its pickup to its effect. PickupAsItem marks it as flying and runs FlyOut,
 * which lifts it, pauses if it is highlighted, lets Travel choose the target and ends in
 * PostFlyOut. PostFlyOut clears the picking flag that the pickup triggers share, so that another
 * item can be taken, and then either leaves the item in the bag or applies its effect and discards
 * it. FinishFlight jumps to that end early.
 */
namespace Mudpaw.Items;

// From being picked up to being counted.
public partial class ItemBehaviour
{
    private const int FlightOrder = 40;
    private const float LiftSeconds = 0.3f;
    private const float LiftHeight = 0.9f;
    private const float LiftScale = 1.35f;
    private const float HighlightSeconds = 0.9f;
    private const float HighlightOutSeconds = 0.1f;
    private const float BagFlightSeconds = 0.5f;
    private const float StickerSpeed = 6;
    private const float StickerShrink = 5;

    /// <summary>
    /// Lift measures its rise from here, and Save stores this place for as long as the item flies.
    /// </summary>
    private Vector2 takeOff;
    /// <summary>
    /// Set by ToShelf and cleared by EndMoveToShelf; the flight stands still in between.
    /// </summary>
    private bool isMovingToShelf;

    public bool IsFlying => state == ItemState.IsFlyingToBag;

    /// <summary>
    /// The counter on the HUD to fly to, or null if there is none, in which case Travel sends the
    /// item to the dog. Reading it for a roulette ball also calls ShowForFlight, so Travel reads it
    /// just once.
    /// </summary>
    private SceneObject? Sticker => this switch
    {
        { isGoldItem: true } => MoneyController.Instance.FlyGoldTarget,
        { isCrystalItem: true } => CrystalController.Instance.FlyCrystalTarget,

        { isRollBallItem: true } => RollController.Existing?.sticker.ShowForFlight(),
        { isPortalItem: true } => PortalController.Existing?.sticker.Object,
        _ when iteminside is { isTaskItem: true } => TaskLocationController.Existing?.stickers.inProgress,
        _ => null,
    };

    /// <summary>Starts its flight, at the end of which it has its effect.</summary>
    public void PickupAsItem()
    {
        Object.Active = true;
        IsContainded = true;
        // Set before the state, because Save uses takeOff as soon as IsFlying is true.
        takeOff = Position;
        state = ItemState.IsFlyingToBag;
        // Ends a running Hop or Bob. Hop would otherwise go on moving the picture and set the
        // state back to Free when it passes into Bob.
        StopRoutines();
        Run(FlyOut());
    }

    /// <summary>The find has reached its slot on the HUD's shelf, and goes on into the bag.</summary>
    public void EndMoveToShelf() => isMovingToShelf = false;

    /// <summary>Ends a flight that is under way at once, with its effect.</summary>
    public void FinishFlight()
    {
        // PostFlyOut changes the state, so a second call stops here and the effect is not applied
        // twice.
        if (!IsFlying)
            return;

        StopRoutines();
        PostFlyOut();
    }

    private IEnumerator<Wait> FlyOut()
    {
        TutorialEvents.OnGetItem.Call(ItemGUIDString);

        ResetPicture(SortingLayers.UI, FlightOrder);
        MiniMapManager.Instance.OrNull()?.RemoveItem(this);
        var highlight = CheckAndSetBackGround();
        if (IsKey || isCrystalItem || isRollBallItem || isGoldItem || isPortalItem)
            SoundsController.instance.PlaySoundSecondary(AudioTypes.NEW_OBJECT_FLY);

        ItemViews.Sparkle(Position);
        yield return Wait.For(Lift());

        if (highlight is not null)
        {
            yield return Wait.Seconds(HighlightSeconds);
            Tween.On(highlight).Scale(0, HighlightOutSeconds).OnDone(highlight.Destroy);
        }

        yield return Wait.For(Travel());
        PostFlyOut();
    }

    /// <summary>Plays the sound of the find, and answers the highlight if the find deserves one.</summary>
    private SceneObject? CheckAndSetBackGround()
    {
        var isRare = AchievmentGroup is not null || isPortalItem || IsDoorKey;
        SoundsController.instance.PlaySound(isRare ? AudioTypes.NEW_OBJECT_FIND : AudioTypes.OBJECT_FIND);
        // A find whose kind is already collected still gets the rare sound, but no highlight and
        // so no pause in FlyOut.
        if (iteminside is { collection: { } collection } kind && !ItemCues.IsCollected(kind))
            return ItemViews.AddHighlight(Picture, Theme.Gold, Texts.Get(kind.Name), Texts.Get(collection.Name));

        return isPortalItem ? ItemViews.AddHighlight(Picture, Theme.Crystal, Texts.Get("Finds.PortalPart")) : null;
    }

    private IEnumerator<Wait> Lift()
    {
        for (var t = 0f; t < 1;)
        {
            // Clamping makes the last step land on t = 1, at a height of 0.9 and a scale of 1.35,
            // however long the frame was. FlyTo starts from that scale.
            t = Maths.Clamp01(t + Clock.Delta / LiftSeconds);
            var eased = Ease.OutBack.At(t);
            Position = takeOff + new Vector2(0, LiftHeight * eased);
            Object.LocalScale = new Vector2(1 + (LiftScale - 1) * eased);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> Travel()
    {
        // The order matters: a find of a collection also needs bag room, and would fly straight to
        // the bag if the shelf were not asked first.
        if (AchievmentGroup is not null && ItemCues.CollectionShelf is { } shelf)
            return ToShelf(shelf);

        if (isPortalItem)
            PortalController.Existing?.EnableSticker();

        if (NeedsBagRoom)
            return FlyTo(BagController.Instance.ItemTargetTransform, BagFlightSeconds, endScale: 0.6f);

        if (Sticker is not { } sticker)
            return FlyTo(PlayerFocus.Player ?? Object, LiftSeconds, endScale: 0);

        // The speed is constant, so a sticker 3 units away is reached in 0.5 seconds. The item
        // shrinks to 1.35 / 5 = 0.27 on the way.
        var seconds = Vector2.Distance(Position, sticker.Position) / StickerSpeed;
        return FlyTo(sticker, seconds, LiftScale / StickerShrink);
    }

    private IEnumerator<Wait> ToShelf(CollectionItemCollect shelf)
    {
        isMovingToShelf = true;
        shelf.ShowCollect(this);
        yield return Wait.Until(() => !isMovingToShelf);
    }

    private IEnumerator<Wait> FlyTo(SceneObject target, float seconds, float endScale)
    {
        var start = Position;
        // The target's position is read anew in each frame, so a moving dog is followed. With zero
        // seconds the loop is skipped, and nothing is divided by zero.
        for (var elapsed = 0f; elapsed < seconds; elapsed += Clock.Delta)
        {
            var t = Ease.InSine.At(elapsed / seconds);
            Position = Maths.Lerp(start, target.Position, t);
            Object.LocalScale = new Vector2(Maths.Lerp(LiftScale, endScale, t));
            yield return Wait.Frame;
        }
    }

    private void PostFlyOut()
    {
        ItemPickupTrigger.SetValue(false);
        state = ItemState.InBag;
        Object.Active = false;
        if (NeedsBagRoom && !IsDoorKey)
        {
            // A flight cut short by FinishFlight may have left its highlight on the picture.
            Picture.Object.FindChild(ItemViews.Highlight)?.Destroy();
            if (AchievmentGroup is not null)
                RaiseCheckAchievment();

            return;
        }

        TakeEffect();
        ItemsController.Instance.Discard(this);
    }

    private void TakeEffect()
    {
        if (iteminside is { isTaskItem: true })
            TaskLocationController.Existing?.OnGetTaskItem();

        if (isPortalItem)
            PortalController.Existing?.CollectPart(this);
        else if (isCrystalItem)
            CrystalController.Instance.AddCrystals(Count);
        else if (isGoldItem)
            MoneyController.Instance.AddMoney(Count);
        else if (isRollBallItem)
            ItemCues.TakeRouletteBall();
        else if (IsUseableItem)
            ((IBuyAble)useableItem!).OnBuy(onlyInventory: true);
    }

    private void ResetPicture(int sortingLayer, int order)
    {
        // Tweens go first, since a running one, such as the reveal in SetShown, would overwrite
        // the scale set below.
        Tween.KillAll(Picture.Object);
        Object.LocalScale = Vector2.One;
        Picture.Object.LocalPosition = Vector2.Zero;
        Picture.Object.LocalRotation = 0;
        Picture.Object.LocalScale = Vector2.One;
        (Picture.SortingLayer, Picture.Order) = (sortingLayer, order);
    }
}
