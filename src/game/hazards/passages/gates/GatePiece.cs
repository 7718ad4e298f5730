namespace Mudpaw.Gates;

/// <summary>
/// What a gate and its button have in common: a number that pairs them, whether it is open, and the row it is
/// saved in.
/// </summary>
public abstract class GatePiece : ICanBeInTemplate
{
    private bool changed;

    public required RigVisual Rig { get; init; }

    public required AudioDistanceSource audioSource { get; init; }

    public DBDataGate? data { get; private set; }

    public int gateNum { get; set; }

    public bool isOpen { get; private set; }

    /// <summary>Opened, or never written: the next save must write it.</summary>
    public bool NeedsSave => data is not { OID: > 0 } || changed;

    /// <summary>Which of the two its saved row says it is.</summary>
    protected abstract DBDataGate.GateClass SavedClass { get; }

    public override void Spawn(float posX, float posY, IReadOnlyList<KeyValuePairSer> spawnParam)
    {
        var at = new Vector2(posX, posY);
        MapController.Instance.ExplodeZone(0, at, sourceIsGeneration: true);
        MakeAt(at).SetParam(spawnParam);
    }

    public void SetParam(IReadOnlyList<KeyValuePairSer> spawnParam) =>
        gateNum = PassageParams.Number(spawnParam) ?? gateNum;

    public void SetData(DBDataGate row)
    {
        data = row;
        gateNum = row.Number;
        if (row.IsOpen)
            OpenAtRest();
    }

    public void Save()
    {
        data ??= new DBDataGate();
        data.Class = SavedClass;
        data.IsOpen = isOpen;
        data.Number = gateNum;
        (data.positionX, data.positionY) = (Position.X, Position.Y);
        DBController.Instance.AddObject(data);
        changed = false;
    }

    /// <summary>A new one of the same kind, placed in the map at a world position.</summary>
    protected abstract GatePiece MakeAt(Vector2 at);

    /// <summary>Open already when the location comes back: no sound, and the look of the end of its opening.</summary>
    protected abstract void OpenAtRest();

    /// <summary>Marks it open, to be saved; false when it was open already.</summary>
    protected bool MarkOpen()
    {
        if (isOpen)
            return false;

        isOpen = true;
        changed = true;
        return true;
    }

    /// <summary>Holds still in the last pose of a clip.</summary>
    protected void RestAtEndOf(string clip)
    {
        Rig.Play(clip);
        Rig.Advance(Rig.Current()!.Duration);
    }
}
