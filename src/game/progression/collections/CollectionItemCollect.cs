/*
 * Flies a collected find from the location onto a small shelf in the HUD. ShowCollect activates
 * the holder and runs Fly, which sets the shelf to the find's collection, drops it in, moves the
 * find to its slot, lights that slot and bounces its picture. The flights share one shelf and the
 * flights counter, which each raises at its start and lowers after its bounce. The flight that
 * brings the counter to zero plays the Hide clip and switches the holder off.
 */
namespace Mudpaw.Progression;

/// <summary>
/// The small shelf that drops into the HUD while a collected find flies onto it. Flights may overlap: the shelf shows
/// the newest one's collection, and only the flight that ends last puts it away.
/// </summary>
public sealed class CollectionItemCollect : ElementComponent
{
    public const string ShowClip = "Show";
    public const string HideClip = "Hide";

    private const float ClipSeconds = 0.5f;
    private const float DropHeight = 420;
    /// <summary>
    /// Progress per second, not distance: a flight takes 1 / 1.5, about 0.67 seconds, however far
    /// the find lies from the shelf.
    /// </summary>
    private const float FlightSpeed = 1.5f;
    private const float BounceSpeed = 2;
    private const float BounceGrowth = 0.2f;
    private const float ShownAfterSeconds = 1.5f;
    private const float WobbleFrequency = 10;
    private static readonly Vector2 EndScale = new(0.6f);

    /// <summary>The strip is half the size of a shelf in the window; its title is not, or it could not be read.</summary>
    private const float Scale = 0.5f;
    private const float TitleScale = 1 / Scale;

    private int flights;

    public CollectionsShelf _collectionShelf { get; private set; } = null!;

    public ClipPlayer _shelfAnimator { get; private set; } = null!;

    public Collection? _collection { get; private set; }

    public static CollectionItemCollect AddTo(IPlaceable hud)
    {
        var height = CollectionsShelf.Height + CollectionsShelf.ExtraTitleHeight(TitleScale);
        var holder = hud.AddElement("CollectionShelf").Sized(CollectionsShelf.Width, height)
            .At(Anchor.Top, 0, -160).Pivoted(Anchor.Top);
        holder.LocalScale = new Vector2(Scale);
        var component = holder.Add(new CollectionItemCollect());
        component._collectionShelf =
            CollectionsShelf.AddTo(holder, "Shelf", ticksOnScroll: false, TitleScale).Stretched();
        var shelf = component._collectionShelf.Object;
        // The clips move the shelf inside its holder, from 420 above its place down to 0 and back,
        // so the holder's own position stays as laid out.
        component._shelfAnimator = holder.Add(new ClipPlayer(
            new Clip(ShowClip).MoveY(shelf, (0f, DropHeight, Ease.OutBack), (ClipSeconds, 0f)),
            new Clip(HideClip).MoveY(shelf, (0f, 0f, Ease.InBack), (ClipSeconds, DropHeight))));
        holder.Active = false;
        return component;
    }

    public void ShowCollect(ItemBehaviour item)
    {
        Object.Active = true;
        Run(Fly(item));
    }

    public void Show(Collection collection)
    {
        _collection = collection;
        _collectionShelf.Init(collection);
    }

    public void Hide() => Object.Active = false;

    public void PlayAnimation(string state) => _shelfAnimator.PlayForwards(state);

    /// <summary>
    /// Falls back on the first slot when the find is not in the collection now shown, so a flight
    /// still has somewhere to land.
    /// </summary>
    public SceneObject GetItemTransform(GuidForObject kind) => SlotOf(kind)?.Object ?? _collectionShelf.items[0].Object;

    public SceneObject GetItemImageTransform(GuidForObject kind) =>
        (SlotOf(kind) ?? _collectionShelf.items[0]).image.Object;

    public void SetActiveItem(GuidForObject kind) => SlotOf(kind)?.SetActive(true);

    /// <summary>
    /// The next showing starts with no flights counted and no tilt left over from a wobble that was
    /// cut short.
    /// </summary>
    protected override void OnDisable()
    {
        flights = 0;
        _collectionShelf.Object.LocalRotation = 0;
    }

    /// <summary>
    /// Finds the slot by the find's place in the controller's list, so the shelf's slots must stand
    /// in the same order as that list. With no collection set, or a find that is not in it, this
    /// logs an error and gives null.
    /// </summary>
    private CollectionShelfItem? SlotOf(GuidForObject kind)
    {
        var kinds = _collection is null ? [] : CollectionController.Instance.GetCollectionItems(_collection);
        var index = kinds.FindIndex(other => other.ItemGUIDString == kind.ItemGUIDString);
        if (index < 0)
            EngineLog.Error("No find item into collection");

        return index < 0 ? null : _collectionShelf.items[index];
    }

    private IEnumerator<Wait> Fly(ItemBehaviour item)
    {
        flights++;
        Show(item.AchievmentGroup!);
        PlayAnimation(ShowClip);
        yield return Wait.Seconds(ClipSeconds);

        // Read after the drop-in wait, so the flight starts from where the find is at that moment.
        var (start, startScale) = (item.Object.Position, item.Object.LocalScale);
        var slot = GetItemTransform(item.GuidForObject);
        var shelf = _collectionShelf.Object;
        for (var p = 0f; p < 1; p += FlightSpeed * Clock.Delta)
        {
            // The slot's position is read anew each frame because the shelf it sits on is tilting
            // meanwhile.
            item.Object.Position = Maths.Lerp(start, slot.Position, p);
            item.Object.LocalScale = Maths.Lerp(startScale, EndScale, p);
            // Swings up to one degree each way, about one and a half times in a flight. At the end
            // the sine is near -0.54, so the tilt has to be reset after the loop.
            shelf.LocalRotation = MathF.Sin(WobbleFrequency * p);
            yield return Wait.Frame;
        }

        shelf.LocalRotation = 0;
        item.EndMoveToShelf();
        SetActiveItem(item.GuidForObject);
        var picture = GetItemImageTransform(item.GuidForObject);
        for (var q = 0f; q < 1; q += BounceSpeed * Clock.Delta)
        {
            // One full sine wave in half a second: the scale rises to 1.2 at a quarter, falls to
            // 0.8 at three quarters and returns to 1. The loop can stop just short of that, hence
            // the exact value set after it.
            picture.LocalScale = new Vector2(1 + BounceGrowth * MathF.Sin(MathF.Tau * q));
            yield return Wait.Frame;
        }

        picture.LocalScale = Vector2.One;
        yield return Wait.Seconds(ShownAfterSeconds);
        if (--flights > 0)
            yield break;

        PlayAnimation(HideClip);
        yield return Wait.Seconds(ClipSeconds);
        // A new find may have set off during the half second of the Hide clip and raised the
        // counter again; the shelf must then stay for it.
        if (flights == 0)
            Hide();
    }
}
