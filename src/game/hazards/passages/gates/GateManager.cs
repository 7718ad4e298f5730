namespace Mudpaw.Gates;

/// <summary>
/// Keeps the location's gates and their buttons, opens a gate when its button is used and sends the dog through.
/// </summary>
public sealed class GateManager : Singleton<GateManager>
{
    private readonly List<GateButton> _gateButton = [];
    private readonly List<GateBehaviour> _gates = [];

    /// <summary>
    /// Every save writes the gates and buttons that have changed since the last one: a gate opened after the first
    /// save must still be open after a restart.
    /// </summary>
    public static MapOccupantKind Occupant { get; } = new("gates")
    {
        Records = [new DBDataGate()],
        Load = () => Instance.Init(),
        SavedAt = SaveMoments.Every,
        Save = moment => Existing?.Save(moment),
        Objects = new Dictionary<string, Func<ICanBeInTemplate>>
        {
            ["gate"] = () => GateViews.Gate.Prototype,
            ["gateButton"] = () => GateViews.Button.Prototype,
        },
    };

    /// <summary>The button that a saved button row comes back as.</summary>
    public required Template<GateButton> gateButtonTemplate { get; init; }

    /// <summary>Which location each gate number leads to.</summary>
    public required IReadOnlyList<LinkLibrary> linkLibrary { get; init; }

    public IReadOnlyList<GateBehaviour> Gates => _gates;

    public IReadOnlyList<GateButton> Buttons => _gateButton;

    public void Init() => Load();

    public bool HaveGates() => _gates.Count > 0;

    /// <summary>The location that each gate leads to.</summary>
    public List<int> GetIndexesOfTargetLocations() => [.. _gates.Select(gate => LinkOf(gate.gateNum).location)];

    public void AddGateBehaviour(GateBehaviour gate) => _gates.Add(gate);

    public void RemoveGateBehaviour(GateBehaviour gate) => _gates.Remove(gate);

    public void AddGeteButton(GateButton button) => _gateButton.Add(button);

    public void RemoveGateButton(GateButton button) => _gateButton.Remove(button);

    /// <summary>The full save writes every gate and button; the others those that changed or are new.</summary>
    public void Save(SaveMoments moment = SaveMoments.Full)
    {
        var all = moment == SaveMoments.Full;
        foreach (var button in _gateButton.Where(button => all || button.NeedsSave))
            button.Save();

        foreach (var gate in _gates.Where(gate => all || gate.NeedsSave))
            gate.Save();
    }

    public void UseGateButton(GateButton button)
    {
        button.SetOpen();
        _gates.Find(gate => gate.gateNum == button.gateNum)?.SetOpen();
        _gateButton.Find(other => other.gateNum == button.gateNum)?.SetOpen();
    }

    /// <summary>Sends the dog where the gate's number leads: a gate need not be open to be used.</summary>
    public void UseGate(GateBehaviour gate)
    {
        var target = gate.gateNum == -1 ? LevelController.currentLevel : LinkOf(gate.gateNum).location;
        if (target != LevelController.currentLevel)
            LevelController.Instance.GoToLocation(NextLocationEntry.For(target));
        else if (LevelController.currentLevelData.IsHaveNextLocation())
            LevelController.Instance.GoToNextLocation();
        else
            EngineLog.Warning($"Gate {gate.gateNum} leads on from a location that has no next one: it stays shut.");
    }

    protected override void OnWake()
    {
        base.OnWake();
        _gates.Clear();
        _gateButton.Clear();
    }

    private LinkLibrary LinkOf(int number) =>
        linkLibrary.FirstOrDefault(link => link.number == number) ?? new LinkLibrary(0, 0);

    private void Load()
    {
        _gates.Clear();
        _gateButton.Clear();
        foreach (var row in DBController.Instance.GetObjects<DBDataGate>(LevelController.currentLevel) ?? [])
            SavedRows.LoadOrSkip(row, Restore);
    }

    private void Restore(DBDataGate row)
    {
        var grid = Map.Instance.Object;
        var at = new Vector2(row.positionX, row.positionY);
        switch (row.Class)
        {
            case DBDataGate.GateClass.manager:
                return;
            case DBDataGate.GateClass.button:
                gateButtonTemplate.Make(grid, at).SetData(row);
                break;
            default:
                GateViews.GateOfLocation.Make(grid, at).SetData(row);
                break;
        }
    }

    /// <summary>One entry of the link table: a gate number and the location that it leads to.</summary>
    public sealed record LinkLibrary(int number, int location);
}
