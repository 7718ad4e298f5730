namespace Mudpaw.Tunnel;

/// <summary>
/// Keeps the location's tunnel ends, sells their opening for crystals and moves the dog from one end to the other.
/// </summary>
public sealed class TunnelsController : Singleton<TunnelsController>
{
    private const string NoExit = "Tunnel exit not found!";

    private readonly List<TunnelBehaviour> _gateList = [];

    /// <summary>Every save writes the ends that are new or have opened since the last one.</summary>
    public static MapOccupantKind Occupant { get; } = new("tunnels")
    {
        Records = [new DBDataTunnel()],
        Load = () => Instance.Init(),
        SavedAt = SaveMoments.Every,
        Save = _ => Existing?.Save(),
        Objects = new Dictionary<string, Func<ICanBeInTemplate>> { ["tunnel"] = () => TunnelViews.Burrow.Prototype },
    };

    /// <summary>A burrow, the end in most locations.</summary>
    public required Template<TunnelBehaviour> tunnelTemplate { get; init; }

    /// <summary>A mine shaft, the end in a location whose data asks for it.</summary>
    public required Template<TunnelBehaviour> tunnelTemplate3 { get; init; }

    public required PassageTuning Tuning { get; init; }

    public IReadOnlyList<TunnelBehaviour> Ends => _gateList;

    /// <summary>Where the location's data says so, every end opens by itself.</summary>
    public int TunnelOpenPrice => LevelController.Loaded?.freeTunnels == true ? 0 : Tuning.TunnelOpenPrice;

    public Template<TunnelBehaviour> CurrentTemplate =>
        LevelController.Loaded?.mineTunnels == true ? tunnelTemplate3 : tunnelTemplate;

    public void Init() => Load();

    /// <summary>The first tunnel that a location opens is free.</summary>
    public int GetTunnelOpenPrice() => _gateList.Exists(end => end.isOpen) ? TunnelOpenPrice : 0;

    public void AddGate(TunnelBehaviour end)
    {
        if (!_gateList.Contains(end))
            _gateList.Add(end);
    }

    public void RemoveGate(TunnelBehaviour end) => _gateList.Remove(end);

    /// <summary>Opens every end of the tunnel's number for one payment. Short of crystals, nothing happens.</summary>
    public void BuyTunnel(TunnelBehaviour end)
    {
        if (end.isOpen)
            return;

        var price = GetTunnelOpenPrice();
        if (!CrystalController.Instance.CanBuy(price))
            return;

        foreach (var other in _gateList.Where(other => !other.isOpen && other.tunnelNumber == end.tunnelNumber))
            other.SetOpen(true);

        CrystalController.Instance.AddCrystals(-price);
    }

    /// <summary>Takes the dog through the dark to the other end of the same number.</summary>
    public void EnterGate(TunnelBehaviour gateEnter)
    {
        var exit = _gateList.Find(end => end != gateEnter && end.tunnelNumber == gateEnter.tunnelNumber);
        if (exit is null)
        {
            EngineLog.Error(NoExit);
            return;
        }

        SoundsController.instance.PlaySound(AudioTypes.TUNNEL_GO);
        LightController.Instance.HideCollectionWindow(() => MoveDogTo(exit), CenterOnDog: true);
    }

    public void Save() => _gateList.ForEach(end => end.Save());

    protected override void OnWake()
    {
        base.OnWake();
        _gateList.Clear();
    }

    private static void MoveDogTo(TunnelBehaviour exit)
    {
        var dog = PlayerController.Instance;
        dog.Position = exit.Position;
        dog.Body.Velocity = Vector2.Zero;
        LightController.Instance.ShowCollectionWindow(null, CenterOnDog: true);
    }

    private void Load()
    {
        _gateList.Clear();
        foreach (var row in DBController.Instance.GetObjects<DBDataTunnel>(LevelController.currentLevel) ?? [])
        {
            if (row.Class != DBDataTunnel.TunnelClass.manager)
                SavedRows.LoadOrSkip(row, Restore);
        }
    }

    private void Restore(DBDataTunnel row)
    {
        var end = CurrentTemplate.Make(Map.Instance.Object, new Vector2(row.positionX, row.positionY));
        end.SetData(row);
        end.SetOpen(row.Opened);
        AddGate(end);
    }
}
