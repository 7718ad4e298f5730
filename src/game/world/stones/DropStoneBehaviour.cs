namespace Mudpaw.World;

/// <summary>A round stone: it rests in its cell until the one below is emptied, then shakes and falls.</summary>
public sealed partial class DropStoneBehaviour : BreakableComponent, IFloorFaller
{
    private const float ShakeRadius = 0.05f;
    private const float ShakeSpeed = 25;

    private bool isShaking;
    private bool isBroken;
    private bool sourceIsGeneration;

    public required Body Body { get; init; }

    public required Collider Shape { get; init; }

    /// <summary>Notices the spikes that catch a falling stone.</summary>
    public required CircleCollider CatchZone { get; init; }

    public required SpriteVisual RendererPicture { get; init; }

    public required AudioDistanceSource audioSource { get; init; }

    public required StoneTuning Tuning { get; init; }

    public DBDataStone data { get; set; } = null!;

    /// <summary>It has left its cell and is a free body.</summary>
    public bool isDroppped { get; private set; }

    /// <summary>It survives its fall, and only TNT breaks it.</summary>
    public bool IsUnDestroy { get; set; }

    /// <summary>Not even TNT breaks it.</summary>
    public bool IsTNTUnDestroy { get; init; }

    public bool CanFloorFall() => true;

    public void SetToUndropState()
    {
        SetFree(false);
        Body.Sleep();
    }

    public void SetToDropState()
    {
        SetFree(true);
        Body.Wake();
    }

    /// <summary>Starts the warning shake. A stone that is on its way already takes no notice.</summary>
    /// <param name="sourceIsGeneration">A blast or the generator took the ground away, not a dig.</param>
    public void ShakeAndDrop(bool sourceIsGeneration)
    {
        if (isShaking || isDroppped)
            return;

        isShaking = true;
        this.sourceIsGeneration = sourceIsGeneration;
        Run(Shake());

        // A stone that the dog itself undermined counts once here and once more when it falls.
        if (!sourceIsGeneration)
            AchievementEvents.OnProgressAdd.Call(AchievementConditionTypes.DROP_STONE, 1);
    }

    /// <summary>Digs the stone's own cell out and lets it fall.</summary>
    public void Drop()
    {
        if (isDroppped)
            return;

        PlaySound(AudioTypes.ROCK_FALL);
        MapController.Instance.PlayDustAnim(Position);
        if (MapController.getBC(Position) is not FilledBlockController cell)
            return;

        MapController.Instance.DigBlock(
            cell, out _, out _, out _, out _, Direction.Undefined,
            destroyImmediate: true, isDogDig: true, sourceIsGeneration);
        cell.Object.Active = false;
        SetToDropState();
        AchievementEvents.OnProgressAdd.Call(AchievementConditionTypes.DROP_STONE, 1);
    }

    public override void Break()
    {
        if (isBroken)
            return;

        isBroken = true;
        DBController.Instance.AddToDeletableList(data);
        MapController.Instance.PlayDustAnim(Position);
        StonesController.Instance.CreateStoneParts(Position);
        Object.Destroy();
    }

    /// <summary>The action of the stone's TNT button. Without TNT it would ask for a video; none is ready.</summary>
    public void Explode()
    {
        if (InventoryItemsController.Instance.IsHaveTntInInventory())
            ItemPanelController.Instance.OnClick(ItemPanelController.Instance.GetElementWithTnt());
        else
            InGameAdController.ShowAd(_ => { }, InGameAdController.AD_SOURCES.STONE_TNT);
    }

    public void Save(bool full)
    {
        if (isBroken || !(full || isDroppped))
            return;

        data.Sprite = RendererPicture.Sprite?.Name ?? "";
        data.Circle = true;
        data.IsUnDestroy = IsUnDestroy;
        data.PositionX = Position.X;
        data.PositionY = isDroppped ? Position.Y : -Position.Y;
        DBController.Instance.AddObject(data);
    }

    public void PlaySound(AudioTypes type) => audioSource.StartPlay(SoundsController.instance.GetSoundClip(type));

    protected override void OnDestroy() => StonesController.Existing?.RemoveRoundStone(this);

    private void SetFree(bool free)
    {
        isDroppped = free;
        Enabled = free;
        ResumeOnWaking();
        Shape.Enabled = free;
        CatchZone.Enabled = free;
        Body.GravityScale = free ? 1 : 0;
    }

    private IEnumerator<Wait> Shake()
    {
        PlaySound(AudioTypes.ROCK_START_FAll);
        var seconds = Tuning.ShakeSeconds + (sourceIsGeneration ? Tuning.BlastGraceSeconds : 0);
        var end = Clock.SteadyUtcNow.AddSeconds(seconds);
        while (Clock.SteadyUtcNow < end)
        {
            var (sin, cos) = MathF.SinCos(ShakeSpeed * (float)Clock.Seconds);
            RendererPicture.Object.LocalPosition = new Vector2(sin, cos) * ShakeRadius;
            yield return Wait.Frame;
        }

        RendererPicture.Object.LocalPosition = Vector2.Zero;
        isShaking = false;
        Drop();
    }
}
