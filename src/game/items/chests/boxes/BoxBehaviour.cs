namespace Mudpaw.Items;

/// <summary>A crate in the earth. Once dug free it falls, and a hard landing or a blast bursts it.</summary>
public sealed class BoxBehaviour : TreasureHolder, IFloorFaller
{
    private const double BurstSpeed = 2.3;
    private const float ThudSpeed = 1.5f;
    private const float RestSpeed = 0.01f;
    private const float SecondsBeforeFade = 1;
    private const float FadeSeconds = 1;

    // The empty crate lingers, unseen, for a while after it has faded.
    private const float SecondsAfterFade = 2;
    private const float HintDelay = 0.5f;

    private float _lastSpeed;

    public required Body Body { get; init; }

    public required Collider Shape { get; init; }

    /// <summary>The sound of its landing.</summary>
    public required AudioDistanceSource source { get; init; }

    public required BoxTrigger boxtrigger { get; init; }

    public BoxTypes currentBoxType => data.type;

    public bool IsBuried { get; private set; }

    public override MapMarker Marker => IsBuried ? MapMarker.None : MapMarker.Box;

    public bool CanFloorFall() => true;

    /// <summary>Its cell is gone.</summary>
    public void WakeUp()
    {
        if (!IsBuried)
            return;

        IsBuried = false;
        ResumeOnWaking();
        Run(SetFree());
        MarkOnMap();
        After(HintDelay, boxtrigger.Trigger);
    }

    protected override void OnWake()
    {
        var cell = data.inGround ? MapController.getBC(Position) as FilledBlockController : null;
        cell?.ContainObject = Object;
        cell?.ContainType = ContainObjectType.Item;
        IsBuried = cell is not null;
        if (!IsBuried)
            Run(SetFree());

        base.OnWake();
    }

    protected override void OnFrame()
    {
        // A buried box has nothing to watch until its cell is dug away.
        if (IsBuried)
        {
            PauseCallbacks();
            return;
        }

        var speed = Body.Velocity.Y;
        if (CanOpen() && speed is >= 0 and < RestSpeed && _lastSpeed < -ThudSpeed)
            Land();

        _lastSpeed = speed;

        // Nor has one lying asleep, whose speed stays nothing until its body wakes.
        if (Body.IsAsleep)
        {
            PauseCallbacks();
            Body.Woken += ResumeOnWaking;
        }
    }

    private void ResumeOnWaking()
    {
        Body.Woken -= ResumeOnWaking;
        ResumeCallbacks();
    }

    protected override bool UpdateRow()
    {
        var hasChanged = data.inGround != IsBuried;
        data.inGround = IsBuried;
        return hasChanged;
    }

    protected override void UpdateSprite() =>
        Renderer.Sprite = closed ? BoxLook.Of(currentBoxType).Closed : BoxLook.Of(currentBoxType).Opened;

    protected override void OnStartOpen()
    {
        AchievementEvents.OnProgressAdd.Call(AchievementConditionTypes.ON_OPEN_BOX, 1);
        BoxesAndChestsController.Instance.OnBoxOpening(this);
        boxtrigger.HideHint();
        MiniMapManager.Instance.OrNull()?.RemoveItem(this);

        // A blast can reach a box whose cell it leaves standing, and the goods must not come out inside the earth.
        if (IsBuried)
            (MapController.getBC(Position) as FilledBlockController)?.CorrectDestroy();

        Tween.On(Object)
            .Delay(SecondsBeforeFade)
            .Fade(Renderer, 0, FadeSeconds, Ease.Linear)
            .Pause(SecondsAfterFade)
            .OnDone(Object.Destroy);
    }

    protected override void SpawnObjects()
    {
        var splinters = Assets.Data<ParticleStyle>("main/effects/box-splinters");
        splinters = splinters with { Sprites = BoxLook.Of(currentBoxType).Splinters };
        Object.Add(new ParticleVisual(splinters) { SortingLayer = SortingLayers.Effects });

        var mouth = Position + Mouth;
        foreach (var guid in UseableItemController.Instance.GetItemsForBoxSpawn(currentBoxType))
            ItemsController.Instance.SpawnFreeUseableItems(guid, mouth.X, mouth.Y)?.Body.AddForce(RandomToss());
    }

    private static Vector2 RandomToss() => new(Dice.Range(-35f, 30f), Dice.Range(20f, 35f));

    private IEnumerator<Wait> SetFree()
    {
        // A map that is still loading has nothing to stand on.
        yield return Wait.Until(static () => !LoadingPhase.Current.Loading);
        Shape.Enabled = true;
        Body.Kind = BodyKind.Dynamic;
    }

    private void Land()
    {
        source.StartPlay();
        MarkOnMap();
        if (_lastSpeed < -BurstSpeed)
            StartOpen();
    }
}
