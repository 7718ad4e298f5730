namespace Mudpaw.EnemyObject.Idol;

/// <summary>
/// A statue set into an emptied cell. While the dog is in its watch zone it turns to face it and attacks every
/// <see cref="timeWait"/> seconds; the attack itself comes at the event of its attack clip.
/// </summary>
public partial class IdolBehaviour : ICanBeInTemplate
{
    private const string Idle = "Idle";
    private const string Attack = "Attack";
    private const string RotateEvent = "Rotate";
    private const int TurnTrack = 1;

    private DBDataIdol? row;
    private bool _isActive;
    private float _lastTimeShoot;
    private Routine? attackRoutine;
    private Routine? turnRoutine;

    public required TriggerHelper playerChecker { get; init; }

    /// <summary>The statue's picture, turned by the mounting and mirrored by the side.</summary>
    public required SceneObject body { get; init; }

    public required RigVisual animation { get; init; }

    /// <summary>The turning clip of the statue's rig; without one it never turns.</summary>
    public string? rotateAnimation { get; init; }

    public required AudioDistanceSource audioSource { get; init; }

    public IdolType idolType { get; private set; }

    public float timeWait { get; init; } = 10;

    public GuidForObject guidForObject => Object.Get<GuidForObject>();

    public Guid ItemGUID => guidForObject.ItemGUID;

    public string ItemGUIDString => guidForObject.ItemGUIDString;

    public GraphicVector _graphicBody { get; private set; } = GraphicVector.down;

    public GraphicVector _sideBody { get; private set; } = GraphicVector.left;

    /// <summary>
    /// The idol's row, none until it is first saved. Setting it takes the kind and the looks from it.
    /// </summary>
    public DBDataIdol? data
    {
        get => row;
        set
        {
            row = value;
            if (value is null)
                return;

            idolType = value.type;
            SetGraphicPosition(value.graphicBody);
            SetGraphicSide(value.sideBody);
        }
    }

    /// <summary>The turning clip is playing, and no attack may start.</summary>
    public bool IsTurning => animation.Current(TurnTrack) is { IsComplete: false } turn && turn.Name == rotateAnimation;

    /// <summary>The kind of the idols of a template, set as it is built.</summary>
    internal IdolType TemplateType
    {
        init => idolType = value;
    }

    private static float Now => (float)Clock.Seconds;

    public override void Spawn(float posX, float posY, IReadOnlyList<KeyValuePairSer> spawnParam)
    {
        var position = new Vector2(posX, posY);
        MapController.Instance.ExplodeZone(0, position, sourceIsGeneration: true);
        var template = Object.Origin ?? throw new InvalidOperationException($"{this} is no template.");
        template.Make(position: position).Get<IdolBehaviour>().SetParam(spawnParam);
    }

    /// <summary>Applies a template tile's "position" (its mounting) and "side".</summary>
    public virtual void SetParam(IReadOnlyList<KeyValuePairSer>? spawnParam)
    {
        foreach (var pair in spawnParam ?? [])
        {
            if (pair.key == "position")
                SetGraphicPosition(MountingOf(pair.value));
            else if (pair.key == "side")
                SetGraphicSide(pair.value == "left" ? GraphicVector.left : GraphicVector.right);
        }
    }

    /// <summary>Removes the idol, and its row at the next save; not this component alone.</summary>
    public new virtual void Destroy()
    {
        if (!instanceList.Remove(this))
            return;

        DBController.Instance.AddToDeletableList(row);
        Object.Destroy();
    }

    public void PlayerCheckerEnter(Collider collider)
    {
        if (!IsDog(collider))
            return;

        StopBoth();
        if (rotateAnimation is not null)
            turnRoutine = Run(Turning());

        attackRoutine = Run(Attacking());
    }

    public void OkaterCheckerExit(Collider collider)
    {
        if (IsDog(collider))
            StopBoth();
    }

    public void StartShoot() => animation.Play(Attack);

    public void PlayIdle() => animation.Play(Idle, loop: true);

    public void PlayRotateAnimation()
    {
        if (rotateAnimation is not null)
            animation.Play(rotateAnimation, track: TurnTrack);
    }

    /// <summary>The attack clip has reached its moment: attack, and be idle again.</summary>
    public void OnShellEvent(RigEntry track, string e)
    {
        Shoot();
        PlayIdle();
    }

    protected static bool IsDog(Collider collider) => collider.Object.Find<PlayerController>() is not null;

    protected virtual void Shoot()
    {
    }

    protected void PlaySound(AudioTypes sound) => audioSource.StartPlay(SoundsController.instance.GetSoundClip(sound));

    // On waking, not at the start: the save that follows a new map comes before the first frame.
    protected override void OnWake()
    {
        base.OnWake();
        instanceList.Add(this);
        animation.EventReached += OnRigEvent;
        animation.Completed += OnRigCompleted;
        PlayIdle();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _isActive = true;
        _lastTimeShoot = Now - timeWait;
        playerChecker.OnEnter += PlayerCheckerEnter;
        playerChecker.OnExit += OkaterCheckerExit;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _isActive = false;
        StopBoth();
        playerChecker.OnEnter -= PlayerCheckerEnter;
        playerChecker.OnExit -= OkaterCheckerExit;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        instanceList.Remove(this);
    }

    private static GraphicVector MountingOf(string? value) => value switch
    {
        "top" => GraphicVector.up,
        "left" => GraphicVector.left,
        "right" => GraphicVector.right,
        _ => GraphicVector.down,
    };

    private void OnRigEvent(RigEntry entry, string name)
    {
        if (name == RotateEvent)
            Rotate();
        else
            OnShellEvent(entry, name);
    }

    private void OnRigCompleted(RigEntry entry)
    {
        if (entry.Track == TurnTrack)
            animation.Clear(TurnTrack);
    }

    private void StopBoth()
    {
        attackRoutine?.Stop();
        turnRoutine?.Stop();
        (attackRoutine, turnRoutine) = (null, null);
    }

    private IEnumerator<Wait> Attacking()
    {
        yield return Wait.Seconds(MathF.Max(0, timeWait - (Now - _lastTimeShoot)));
        while (_isActive)
        {
            if (IsTurning)
            {
                yield return Wait.Frame;
                continue;
            }

            StartShoot();
            _lastTimeShoot = Now;
            yield return Wait.Seconds(timeWait);
        }
    }
}
