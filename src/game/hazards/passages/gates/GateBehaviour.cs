namespace Mudpaw.Gates;

/// <summary>
/// A numbered gate to another location. A button of the same number opens it; open or not, it lets the dog through.
/// </summary>
public sealed class GateBehaviour : ICanBeInTemplate
{
    public const string ReadyClip = "GateReady";
    public const string OpeningClip = "GateOpen";
    public const string OpenClip = "Open";

    private bool changed;

    public required RigVisual Rig { get; init; }

    public required AudioDistanceSource audioSource { get; init; }

    public DBDataGate? data { get; private set; }

    public int gateNum { get; set; }

    public bool isOpen { get; private set; }

    /// <summary>Opened, or never written: the next save must write it.</summary>
    public bool NeedsSave => data is not { OID: > 0 } || changed;

    public override void Spawn(float posX, float posY, IReadOnlyList<KeyValuePairSer> spawnParam)
    {
        var at = new Vector2(posX, posY);
        MapController.Instance.ExplodeZone(0, at, sourceIsGeneration: true);
        GateViews.GateOfLocation.Make(Map.Instance.Object, at).SetParam(spawnParam);
    }

    public void SetParam(IReadOnlyList<KeyValuePairSer> spawnParam) =>
        gateNum = PassageParams.Number(spawnParam) ?? gateNum;

    public void SetData(DBDataGate row)
    {
        data = row;
        gateNum = row.Number;
        if (row.IsOpen)
            Open(animated: false);
    }

    public void UseGate() => GateManager.Instance.UseGate(this);

    /// <summary>A button has opened it: the lamp goes out, then the bars rise.</summary>
    public void SetOpen() => Open(animated: true);

    public void StartReady()
    {
        Rig.Play(ReadyClip);
        audioSource.StartPlay(SoundsController.instance.GetSoundClip(AudioTypes.GATE_READY));
    }

    public void StartOpen()
    {
        Rig.Play(OpeningClip);
        Rig.Queue(OpenClip);
        audioSource.StartPlay(SoundsController.instance.GetSoundClip(AudioTypes.GATE_OPEN));
    }

    public void Save()
    {
        data ??= new DBDataGate();
        data.Class = DBDataGate.GateClass.gate;
        data.IsOpen = isOpen;
        data.Number = gateNum;
        (data.positionX, data.positionY) = (Position.X, Position.Y);
        DBController.Instance.AddObject(data);
        changed = false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (GateManager.Existing is { } manager && !manager.Gates.Contains(this))
            manager.AddGateBehaviour(this);
    }

    protected override void OnWake()
    {
        base.OnWake();
        Rig.Completed += OnClipEnd;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GateManager.Existing?.RemoveGateBehaviour(this);
    }

    /// <summary>At rest a gate holds still, closed in its set-up pose or open in the last pose of its clip.</summary>
    private void Open(bool animated)
    {
        if (isOpen)
            return;

        isOpen = true;
        changed = true;
        if (animated)
        {
            StartReady();
            return;
        }

        Rig.Play(OpenClip);
        Rig.Advance(Rig.Current()!.Duration);
    }

    private void OnClipEnd(RigEntry entry)
    {
        if (entry.Name == ReadyClip)
            StartOpen();
    }
}
