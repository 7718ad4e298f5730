using static Mudpaw.World.GenerateTemplateDesignations;

namespace Mudpaw.Spikes;

// Where strips come from and how they go.
public sealed partial class SpikesBehaviour
{
    private const float DestroyDelay = 1;

    private static readonly Vector2 OutOfTheMap = new(-20, 0);

    private static readonly List<SpikesBehaviour> instanceList = [];

    /// <summary>Written once, with the new map: they never move, and go by the deletion queue.</summary>
    public static MapOccupantKind Occupant { get; } = new("spikes")
    {
        Records = [new DBDataSpike()],
        MapOpened = () => spikesPerCells = new SpikesType[MapController.MAP_WIDTH, MapController.MAP_HEIGTH],
        Load = Load,
        SavedAt = SaveMoments.Full,
        Save = _ => SaveAll(),
        CellDug = CheckSpikeParentMap,
        BlastPassed = CheckSpikeParentMap,
        Tiles = new Dictionary<GenerateTemplateDesignations, Action<TilePlace>> { [SPS] = DrawTile },
        Templates = new Dictionary<string, Func<Template>> { [HazardTemplates.Spikes] = () => SpikesTemplate.Strip },
        Objects = new Dictionary<string, Func<ICanBeInTemplate>> { [HazardTemplates.Spikes] = () => Prototype },
    };

    /// <summary>The side of the strip in each cell, by column and row, for the map that is open.</summary>
    public static SpikesType[,] spikesPerCells { get; private set; } = new SpikesType[0, 0];

    /// <summary>The strips of the map, in the order in which they came.</summary>
    public static IReadOnlyList<SpikesBehaviour> Strips => instanceList;

    private static SpikesBehaviour Prototype => Template.Prototype.Get<SpikesBehaviour>();

    private static Template Template =>
        TemplateLibrary.Get(TemplateLibrary.TemplateType.spike).template
            ?? throw new InvalidDataException("The location names no template for spikes.");

    /// <summary>The side of the strip in a cell, by column and row; outside the map, none grows there.</summary>
    public static SpikesType SideAt(int column, int row) =>
        IsInside(column, row) ? spikesPerCells[column, row] : SpikesType.top;

    /// <summary>Places a strip from a template's cell, on the side that its last "position" asks for.</summary>
    /// <remarks>Each "position" must find its holding block, with no strip on the far side of the cell.</remarks>
    public override void Spawn(float posX, float posY, IReadOnlyList<KeyValuePairSer> spawnParam)
    {
        var position = new Vector2(posX, posY);
        SetSideAt(position, SpikesType.top);
        var side = SpikesType.top;
        foreach (var parameter in spawnParam.Where(parameter => parameter.key == "position"))
        {
            side = parameter.value switch
            {
                "top" => SpikesType.top,
                "left" => SpikesType.left,
                "right" => SpikesType.right,
                _ => SpikesType.down,
            };
            var holder = Step(side);
            if (!IsFilled(position + holder) || StripAt(position - holder) is not null)
                return;
        }

        MapController.Instance.ExplodeZone(0, position, sound: true, sourceIsGeneration: true);
        this.MakeAnother(position: position).SetType(side);
        MarkCell(position);
    }

    /// <summary>Places strips for the generator: one for each side named, or with none one under a ceiling.</summary>
    public static void Generate(float posX, float posY, IReadOnlyList<KeyValuePairSer>? spawnParam = null)
    {
        var position = new Vector2(posX, posY);
        if (Place(position, spawnParam ?? []))
            MarkCell(position);
    }

    /// <summary>Takes away the strips that hung from a block at this position, which has gone.</summary>
    public static void CheckSpikeParentMap(Vector2 position)
    {
        foreach (var strip in instanceList.Where(strip => position - strip.Position == Vector2.UnitY).ToList())
            strip.Delete();
    }

    /// <summary>Moves the strip out of the map at once, which ends its hurting, and removes it soon after.</summary>
    public void Delete()
    {
        CellPathfind.Existing?.SetEmpty((int)Position.X, (int)Position.Y);
        Object.Position = OutOfTheMap;
        DBController.Instance.AddToDeletableList(data);
        After(DestroyDelay, DelayedDestroy);
    }

    private static void DrawTile(TilePlace at)
    {
        var isPlaced = Place(at.Position, at.Tile.parametrs);

        // Clearing puts a new empty cell in its place, so the mark goes on after it.
        MapController.Instance.ExplodeZone(0, at.Position, sourceIsGeneration: true);
        if (isPlaced)
            MarkCell(at.Position);
    }

    /// <summary>Makes the strips of a cell; answers whether there are any.</summary>
    private static bool Place(Vector2 position, IReadOnlyList<KeyValuePairSer> sides)
    {
        if (sides is [])
        {
            var isUnderCeiling = IsFilled(position + Vector2.UnitY);
            var (below, above) = (StripAt(position - Vector2.UnitY), StripAt(position + Vector2.UnitY));
            if (!isUnderCeiling || below is not null || above is not null)
                return false;

            // Made as its template is drawn: along the top.
            Make(position);
            return true;
        }

        var count = 0;
        foreach (var side in sides)
        {
            if (Enum.TryParse<SpikesType>(side.value, out var type) && Enum.IsDefined(type))
            {
                Make(position).SetType(type);
                count++;
            }
            else
            {
                EngineLog.Warning($"Spikes at {position} have no side \"{side.value}\".");
            }
        }

        return count > 0;
    }

    private static SpikesBehaviour Make(Vector2 position) =>
        Template.Make(Map.Instance.Object, position).Get<SpikesBehaviour>();

    private static Vector2 Step(SpikesType side) => side switch
    {
        SpikesType.top => Vector2.UnitY,
        SpikesType.left => -Vector2.UnitX,
        SpikesType.right => Vector2.UnitX,
        _ => -Vector2.UnitY,
    };

    private static bool IsFilled(Vector2 position) => MapController.getBC(position) is { IsEmpty: false };

    private static SpikesBehaviour? StripAt(Vector2 position) => instanceList.Find(strip => strip.Position == position);

    private static void MarkCell(Vector2 position)
    {
        if (MapController.getBC(position) is { IsEmpty: true } cell)
            cell.ContainType = ContainObjectType.Spike;
    }

    private static bool IsInside(int column, int row) =>
        column >= 0 && row >= 0 && column < spikesPerCells.GetLength(0) && row < spikesPerCells.GetLength(1);

    private static void SetSideAt(Vector2 position, SpikesType side)
    {
        var (column, row) = ((int)position.X, Math.Abs((int)position.Y));
        if (IsInside(column, row))
            spikesPerCells[column, row] = side;
    }

    private void DelayedDestroy() => Object.Destroy();
}
