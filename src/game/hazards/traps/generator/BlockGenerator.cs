using Rolling = Mudpaw.EnemyObject.BlockGenerator.MoveBlock;

namespace Mudpaw.EnemyObject.BlockGenerator;

/// <summary>
/// Rolls a stone from its start marker to its end marker, and puts it back at the start each time it gets there.
/// It is never saved: nothing gives it a row and no save writes one, so one that a template placed is gone after a
/// restart.
/// </summary>
public sealed class BlockGenerator : ICanBeInTemplate
{
    private DBDataBoxGenerator? row;

    public static List<BlockGenerator> blockList { get; } = [];

    /// <summary>Lets a template's legend name it; it has nothing to load or save.</summary>
    public static MapOccupantKind Occupant { get; } = new("block generators")
    {
        Objects = new Dictionary<string, Func<ICanBeInTemplate>>
        {
            ["blockGenerator"] = () => BlockGeneratorTemplate.Generator.Prototype,
        },
    };

    public required SceneObject startBlock { get; init; }

    public required SceneObject endBlock { get; init; }

    public required Rolling rollStone { get; init; }

    public required GuidForObject guidForObject { get; init; }

    /// <summary>Nothing sets it.</summary>
    public bool isSave { get; set; }

    public Guid ItemGUID => guidForObject.ItemGUID;

    public string ItemGUIDString => guidForObject.ItemGUIDString;

    public DBDataBoxGenerator? data
    {
        get => row;
        set
        {
            row = value;
            LoadData();
        }
    }

    public static void SaveAll()
    {
        foreach (var generator in blockList)
            generator.Save();
    }

    /// <summary>Blows up the cell and copies the template there. The copy belongs to the scene, not the map.</summary>
    public override void Spawn(float posX, float posY, IReadOnlyList<KeyValuePairSer> spawnParam)
    {
        var position = new Vector2(posX, posY);
        MapController.Instance.ExplodeZone(0, position, sourceIsGeneration: true);
        Object.Origin!.Make(position: position).Active = true;
    }

    public void MoveComplited() => rollStone.Position = startBlock.Position;

    public void Save()
    {
        if (!isSave)
            return;

        row ??= new DBDataBoxGenerator();
        (row.positionX, row.positionY) = (startBlock.Position.X, startBlock.Position.Y);
        (row.positionEndX, row.positionEndY) = (endBlock.Position.X, endBlock.Position.Y);
        DBController.Instance.AddObject(row);
    }

    public void LoadData()
    {
        if (row is not { } saved)
            return;

        startBlock.Position = new Vector2(saved.positionX, saved.positionY);
        endBlock.Position = new Vector2(saved.positionEndX, saved.positionEndY);
    }

    protected override void OnWake()
    {
        base.OnWake();
        blockList.Add(this);
    }

    protected override void OnEnable() => rollStone.OnEnd = MoveComplited;

    protected override void OnDestroy() => blockList.Remove(this);
}
