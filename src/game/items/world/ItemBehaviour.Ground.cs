namespace Mudpaw.Items;

// In the earth and on the ground. Hundreds lie buried, so an item gets its body only when it is first let out.
public partial class ItemBehaviour : ILitItem
{
    private const float PickupRadius = 0.28f;
    private const float FootHeight = 0.1f;
    private const float FootWidth = 0.5f;
    private const float FootOffset = -0.2f;
    private const float RevealSeconds = 0.2f;

    private Body? body;
    private ItemPickupTrigger? pickupTrigger;

    public ItemState state
    {
        get;
        set
        {
            var leavesTheEarth = field == ItemState.Underground && value != ItemState.Underground;
            field = value;
            if (!leavesTheEarth)
                return;

            ShowByVisible();
            LightController.Existing?.StopLookOnItem(this);
            Picture.SortingLayer = SortingLayers.Items;
        }
    }

    public FilledBlockController? inBlock { get; set; }

    public Body Body => body ??= AddBody();

    public ItemPickupTrigger PickupTrigger => pickupTrigger ??= ItemPickupTrigger.AddTo(this, PickupRadius);

    /// <summary>It neither falls nor can be touched.</summary>
    public bool IsContainded
    {
        get => body is not { Kind: BodyKind.Dynamic };
        set
        {
            if (value && body is null)
                return;

            Body.Kind = value ? BodyKind.Kinematic : BodyKind.Dynamic;
            PickupTrigger.Object.Active = !value;
            if (value)
                Body.Velocity = Vector2.Zero;
        }
    }

    /// <summary>A scan buff shows it through the dark.</summary>
    public bool IsScanned
    {
        get;
        set
        {
            field = value;
            if (state != ItemState.Underground)
                return;

            Picture.SortingLayer = value ? SortingLayers.Flashes : SortingLayers.Map;
            if (value)
                ShowByVisible();
        }
    }

    public bool IsShownByLight { get; private set; } = true;

    public Vector2 BlockPosition => Position;

    public void SetState(ItemState value) => state = value;

    /// <param name="wakeUpBody">A buried item counts as free from now on.</param>
    /// <param name="checkValue">Leaves an item alone that has been let out already.</param>
    public void SetIsContainedFalse(bool wakeUpBody, bool checkValue)
    {
        if (checkValue && !IsContainded)
            return;

        IsContainded = false;
        if (wakeUpBody && state == ItemState.Underground)
            state = ItemState.Free;
    }

    public void SetIsContainedTrue(FilledBlockController? block)
    {
        IsContainded = true;
        inBlock = block;
    }

    /// <summary>Its cell is being dug.</summary>
    public void Disappear()
    {
        StopRoutines();
        state = ItemState.Disappeared;
    }

    /// <summary>Lets it out of a cell that is gone, unless it has been taken meanwhile.</summary>
    public void Release()
    {
        if (state is not (ItemState.Underground or ItemState.Disappeared or ItemState.Free))
            return;

        IsContainded = false;
        state = ItemState.Free;
    }

    /// <summary>Takes it straight out of the cell that the dog is digging, and answers whether it was taken.</summary>
    public bool PickupAndDisableTrigger()
    {
        PickupTrigger.Object.Active = false;
        return PickupTrigger.TryTake();
    }

    public void ShowByVisible() => SetShown(true);

    public void HideByVisible() => SetShown(IsScanned);

    private void SetShown(bool shown)
    {
        if (IsShownByLight == shown)
            return;

        IsShownByLight = shown;
        Tween.KillAll(Picture.Object);
        Tween.On(Picture.Object).Scale(shown ? 1 : 0, RevealSeconds, shown ? Ease.OutBack : Ease.InQuad);
    }

    private Body AddBody()
    {
        var added = Object.Add(new Body { Kind = BodyKind.Kinematic, Locks = AxisLocks.Rotation });
        Object.Add(new BoxCollider { Size = new(FootWidth, FootHeight), Offset = new(0, FootOffset) });
        return added;
    }
}
