/*
 * Draws one find on a shelf and reveals it with a pop if the player has not seen it there. Init
 * and each enabling call CheckNew, which looks the find up in the controller's newItems and
 * shrinks an unseen one to nothing. OnFrame waits until the slot is in sight, then StartBounce
 * moves the GUID to oldItems and runs PopIn. Whether the find looks collected is set separately,
 * through SetActive.
 */
namespace Mudpaw.Progression;

/// <summary>
/// One slot of a shelf: a dark likeness of its find until it is collected. A find that is new pops in the first time
/// its slot is in sight.
/// </summary>
public sealed class CollectionShelfItem : ElementComponent
{
    private const float PopSpeed = 2;
    private const float PopOvershoot = 1.2f;
    private static readonly Color Silhouette = new(0, 0, 0, 0.6f);

    /// <summary>
    /// True while an unseen find waits at zero scale; it spares the other slots the visibility test
    /// in each frame.
    /// </summary>
    private bool checkVisible;

    public Slot slot { get; private set; } = null!;

    public Image image => slot.Icon;

    public LocationItemData? item { get; private set; }

    private static CollectionController Controller => CollectionController.Instance;

    public static CollectionShelfItem AddTo(IPlaceable parent, int index, float size) =>
        parent.AddElement(FormattableString.Invariant($"Slot{index}"), new CollectionShelfItem()).Sized(size);

    public void Init(LocationItemData kind)
    {
        item = kind;
        slot.Show(kind.icon);
        CheckNew();
    }

    public void SetActive(bool collected) => image.Color = collected ? Color.White : Silhouette;

    /// <summary>Its middle lies within the height of the list that shows it.</summary>
    public bool IsVisible()
    {
        // A slot with no clipping list above it counts as visible, so its find pops in without
        // waiting for a scroll.
        if (Object.FindAbove<ClipMask>() is not { } view)
            return true;

        var (middle, area) = (Element.WorldArea.Center.Y, ((Element)view.Object).WorldArea);
        return middle > area.Min.Y && middle < area.Max.Y;
    }

    /// <summary>Counts the find as seen, and pops its picture in.</summary>
    public void StartBounce()
    {
        if (item is null)
            return;

        // Leaving newItems stops a later CheckNew from hiding the picture again, and joining
        // oldItems stops ItemCollect from marking the find as new once more.
        Controller.newItems.Remove(item.ItemGUIDString);
        Controller.oldItems.Add(item.ItemGUIDString);
        Controller.collectionChanged = true;
        checkVisible = false;
        StopRoutines();
        Run(PopIn());
    }

    protected override void OnAttached() => slot = Element.Add(new Slot());

    protected override void OnEnable() => CheckNew();

    protected override void OnDisable()
    {
        StopRoutines();
        // A pop cut short would leave the picture at an in-between size, so full size is restored
        // here; CheckNew shrinks it again on enabling if the find is still unseen.
        image.Object.LocalScale = Vector2.One;
    }

    protected override void OnFrame()
    {
        if (checkVisible && item is not null && IsVisible() && Controller.newItems.Contains(item.ItemGUIDString))
            StartBounce();
    }

    private void CheckNew()
    {
        // Can run on enabling, before Init has given a find or while no controller exists; in both
        // cases the find counts as not new.
        var isNew = item is not null && CollectionController.Existing?.newItems.Contains(item.ItemGUIDString) == true;
        checkVisible = isNew;
        if (checkVisible)
            image.Object.LocalScale = Vector2.Zero;
    }

    private IEnumerator<Wait> PopIn()
    {
        // Grows from 0 to 1.2 in half a second, then the second loop settles from 1.2 to 1 in
        // another half, both in real time.
        for (var s = 0f; s < 1; s += PopSpeed * Clock.RealDelta)
        {
            image.Object.LocalScale = new Vector2(s * PopOvershoot);
            yield return Wait.Frame;
        }

        for (var s = 0f; s < 1; s += PopSpeed * Clock.RealDelta)
        {
            image.Object.LocalScale = new Vector2(Maths.Lerp(PopOvershoot, 1, s));
            yield return Wait.Frame;
        }

        image.Object.LocalScale = Vector2.One;
    }
}
