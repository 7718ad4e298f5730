namespace Mudpaw.Gates;

/// <summary>A numbered button in the floor. The dog steps on it, and the gate of the same number opens.</summary>
public sealed class GateButton : ICanBeInTemplate, IZoneListener
{
    public const string PressClip = "StartOpenGateButton";
    public const string PressedClip = "Pressed";

    private bool changed;

    public required RigVisual Rig { get; init; }

    public required AudioDistanceSource audioSource { get; init; }

    public DBDataGate? data { get; private set; }

    public int gateNum { get; set; }

    public bool isOpen { get; private set; }

    /// <inheritdoc cref="GateBehaviour.NeedsSave"/>
    public bool NeedsSave => data is not { OID: > 0 } || changed;

    public override void Spawn(float posX, float posY, IReadOnlyList<KeyValuePairSer> spawnParam)
    {
        var at = new Vector2(posX, posY);
        MapController.Instance.ExplodeZone(0, at, sourceIsGeneration: true);
        GateViews.Button.Make(Map.Instance.Object, at).SetParam(spawnParam);
    }

    public void SetParam(IReadOnlyList<KeyValuePairSer> spawnParam) =>
        gateNum = PassageParams.Number(spawnParam) ?? gateNum;

    public void SetData(DBDataGate row)
    {
        data = row;
        gateNum = row.Number;
        if (row.IsOpen)
            SetOpen();
    }

    public void UseButton()
    {
        GateManager.Instance.UseGateButton(this);
        Rig.Play(PressClip);
        Rig.Queue(PressedClip);
        audioSource.StartPlay(SoundsController.instance.GetSoundClip(AudioTypes.GATE_BUTTON));
    }

    /// <summary>Pressed for good. At rest it holds its last pose, and so looks the same after a restart.</summary>
    public void SetOpen()
    {
        if (isOpen)
            return;

        isOpen = true;
        changed = true;
        Rig.Play(PressedClip);
        Rig.Advance(Rig.Current()!.Duration);
    }

    public void Save()
    {
        data ??= new DBDataGate();
        data.Class = DBDataGate.GateClass.button;
        data.IsOpen = isOpen;
        data.Number = gateNum;
        (data.positionX, data.positionY) = (Position.X, Position.Y);
        DBController.Instance.AddObject(data);
        changed = false;
    }

    /// <summary>The dog steps on the button, which works once.</summary>
    public void OnZoneEnter(Collider other)
    {
        if (!isOpen && other.Object.Layer == Layers.Player && DeathContoller.IsDogAlive)
            UseButton();
    }

    public void OnZoneExit(Collider other)
    {
    }

    protected override void OnStart()
    {
        if (GateManager.Existing is { } manager && !manager.Buttons.Contains(this))
            manager.AddGeteButton(this);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GateManager.Existing?.RemoveGateButton(this);
    }
}
