namespace Mudpaw.Items;

/// <summary>What chests and boxes share: they are closed, open once with a clip, and let something out.</summary>
public abstract class TreasureHolder : Component, IMapMarked
{
    public const string OpenClip = "Open";

    /// <summary>Where the contents appear, from its middle.</summary>
    protected static readonly Vector2 Mouth = new(0, 0.1f);

    private bool isOpening;

    public required DBDataBox data { get; init; }

    public required SpriteVisual Renderer { get; init; }

    public required SoundSource OpeningSound { get; init; }

    public abstract MapMarker Marker { get; }

    protected bool closed { get; set; } = true;

    public bool IsClose() => closed;

    /// <summary>Closed, and not about to open.</summary>
    public bool CanOpen() => closed && !isOpening;

    public void StartOpen()
    {
        if (closed)
            EngineLog.Warning("START OPEN");

        if (!CanOpen())
            return;

        isOpening = true;
        OpeningSound.Play();
        OnStartOpen();
        Object.Get<ClipPlayer>().PlayForwards(OpenClip);
    }

    /// <summary>The moment in the opening clip at which the lid gives way.</summary>
    public void Open()
    {
        if (!closed)
            return;

        closed = false;
        UpdateSprite();
        SpawnObjects();
    }

    /// <summary>Writes its row, unless that is up to date.</summary>
    public void Save()
    {
        var isMoved = Position != new Vector2(data.PositionX, data.PositionY);
        if (!UpdateRow() && !isMoved && data.IsClosed == closed && data.OID != DBDataAbstract.NotStored)
            return;

        (data.PositionX, data.PositionY, data.IsClosed) = (Position.X, Position.Y, closed);
        DBController.Instance.AddObject(data);
    }

    /// <summary>Writes what else its kind saves into the row, and answers whether the row has changed.</summary>
    protected virtual bool UpdateRow() => false;

    protected virtual void OnStartOpen()
    {
    }

    protected abstract void UpdateSprite();

    protected abstract void SpawnObjects();

    protected void MarkOnMap() => MiniMapManager.Instance.OrNull()?.AddItem(Position, this);

    protected override void OnWake()
    {
        closed = data.IsClosed;
        UpdateSprite();
        MarkOnMap();
    }

    protected override void OnDestroy() => MiniMapManager.Instance.OrNull()?.RemoveItem(this);
}
