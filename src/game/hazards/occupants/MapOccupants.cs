using Mudpaw.EnemyObject.DangerDoor;
using Mudpaw.EnemyObject.Idol;
using Mudpaw.EnemyObject.Thicket;
using Mudpaw.Spikes;

namespace Mudpaw.Hazards;

/// <summary>
/// The kinds of things that live in the map's cells, and the one place where digging, blasts, the map's load,
/// the generator and the save cycles reach them. A kind that throws is logged, and the next one follows.
/// </summary>
public static class MapOccupants
{
    private static readonly List<MapOccupantKind> Kinds =
    [
        TunnelsController.Occupant,
        GateManager.Occupant,
        EnemyObject.MoveBlock.MoveBlock.Occupant,
        EnemyObject.MoveRoundBlock.MoveRoundBlock.Occupant,
        ThicketBehaviour.Occupant,
        DangerDoorBehaviour.Occupant,
        DoorsController.Occupant,
        SpikesBehaviour.Occupant,
        IdolBehaviour.Occupant,
        EnemyObject.BlockGenerator.BlockGenerator.Occupant,
        EnemiesController.Occupant,
    ];

    private static readonly Lazy<Dictionary<GenerateTemplateDesignations, Action<TilePlace>>> ByTile =
        new(() => Kinds.SelectMany(kind => kind.Tiles).ToDictionary());

    private static readonly Lazy<Dictionary<string, Func<ICanBeInTemplate>>> ByObjectName =
        new(() => Kinds.SelectMany(kind => kind.Objects).ToDictionary());

    private static readonly Lazy<Dictionary<string, Func<Template>>> ByTemplateName =
        new(() => Kinds.SelectMany(kind => kind.Templates).ToDictionary());

    /// <summary>
    /// In the order in which they load and save: passages first, so that what stands in them can find them;
    /// then the blocks that move, the plants and doors, the traps; the creatures last, once the cell paths
    /// know which cells the rest has taken.
    /// </summary>
    public static IReadOnlyList<MapOccupantKind> All => Kinds;

    /// <summary>The records of every kind, in the order of the kinds: one table of the save for each.</summary>
    public static IEnumerable<DBDataAbstract> Records => Kinds.SelectMany(kind => kind.Records);

    /// <summary>
    /// Adds a kind after the game's own, for this run. It must come before the engine starts, ahead of anything
    /// that asks for the kinds' tiles, names or tables; the game itself adds none.
    /// </summary>
    public static void Add(MapOccupantKind kind)
    {
        if (ByTile.IsValueCreated || ByObjectName.IsValueCreated || ByTemplateName.IsValueCreated)
            throw new InvalidOperationException($"The kind \"{kind.Name}\" comes after the kinds were looked up.");

        Kinds.Add(kind);
    }

    public static void MapOpened() => Each(kind => kind.MapOpened);

    public static void Load(LoadStage stage)
    {
        foreach (var kind in All.Where(kind => kind.LoadedAt == stage))
            Guard(kind.Load);
    }

    public static void Save(SaveMoments moment)
    {
        foreach (var kind in All.Where(kind => kind.SavedAt.HasFlag(moment)))
            Save(kind, moment);
    }

    /// <summary>The same, a kind a frame; each value is the loading progress in percent.</summary>
    public static IEnumerable<int> SaveStepwise(SaveMoments moment, int progress)
    {
        foreach (var kind in All.Where(kind => kind.SavedAt.HasFlag(moment)))
        {
            Save(kind, moment);
            yield return progress;
        }
    }

    public static void CellDug(Vector2 position) => Each(kind => kind.CellDug, position);

    public static void CellBlasted(Vector2 position) => Each(kind => kind.CellBlasted, position);

    public static void CellBlown(BlockController cell) => Each(kind => kind.CellBlown, cell);

    public static void BlastPassed(Vector2 position) => Each(kind => kind.BlastPassed, position);

    public static void TemplateStarted() => Each(kind => kind.TemplateStarted);

    public static void TemplateEnded() => Each(kind => kind.TemplateEnded);

    /// <summary>Draws a tile that some kind draws; answers whether one did.</summary>
    public static bool DrawTile(TilePlace at)
    {
        if (ByTile.Value.GetValueOrDefault(at.Tile.typ) is not { } draw)
            return false;

        draw(at);
        return true;
    }

    /// <summary>The object that a template's legend names, when an occupant makes it.</summary>
    public static ICanBeInTemplate? Object(string name) => ByObjectName.Value.GetValueOrDefault(name)?.Invoke();

    /// <summary>The template that a location's hazard table names, when an occupant has one by that name.</summary>
    public static Template? TemplateNamed(string name) => ByTemplateName.Value.GetValueOrDefault(name)?.Invoke();

    private static void Each(Func<MapOccupantKind, Action?> hook)
    {
        foreach (var kind in All)
            Guard(hook(kind));
    }

    private static void Each<T>(Func<MapOccupantKind, Action<T>?> hook, T argument)
    {
        foreach (var kind in All)
        {
            if (hook(kind) is { } action)
                EngineLog.Guard(argument, action);
        }
    }

    private static void Save(MapOccupantKind kind, SaveMoments moment)
    {
        if (kind.Save is { } save)
            EngineLog.Guard(moment, save);
    }

    private static void Guard(Action? action)
    {
        if (action is not null)
            EngineLog.Guard(action);
    }
}
