namespace Mudpaw.Hazards;

/// <summary>
/// One kind of thing that lives in the map's cells: what the map asks of it when a cell is dug or blown up,
/// when the map opens and loads, which tiles of the generator make it, the tables it keeps in the save and in
/// which saves it writes their rows, and the templates and legend names that it answers to.
/// Every hook may be left out.
/// </summary>
public sealed record MapOccupantKind(string Name)
{
    /// <summary>
    /// A blank record of each class that it keeps in the save; each has a table of its own, named after the class.
    /// A stored save relies on those names and on the columns the records map.
    /// </summary>
    public IReadOnlyList<DBDataAbstract> Records { get; init; } = [];

    /// <summary>A map of a location opens, before it is loaded or generated: forget the last one's objects.</summary>
    public Action? MapOpened { get; init; }

    public LoadStage LoadedAt { get; init; }

    /// <summary>Rebuilds the current location's objects from their rows.</summary>
    public Action? Load { get; init; }

    public SaveMoments SavedAt { get; init; }

    /// <summary>Writes the rows of the live objects and deletes those of the removed ones, told which save runs.</summary>
    public Action<SaveMoments>? Save { get; init; }

    /// <summary>A cell at this position was dug out.</summary>
    public Action<Vector2>? CellDug { get; init; }

    /// <summary>A blast of any range reached the cell at this position, whether or not the cell withstands it.</summary>
    public Action<Vector2>? CellBlasted { get; init; }

    /// <summary>A cell was blown up, by a blast or by the generator clearing it.</summary>
    public Action<BlockController>? CellBlown { get; init; }

    /// <summary>A blast of range 1 or more has blown up the cell at this position.</summary>
    public Action<Vector2>? BlastPassed { get; init; }

    /// <summary>A map template is about to be stamped.</summary>
    public Action? TemplateStarted { get; init; }

    /// <summary>A map template has been stamped: place what its tiles gathered.</summary>
    public Action? TemplateEnded { get; init; }

    /// <summary>The generator's tiles that this kind draws, each with its drawing.</summary>
    public IReadOnlyDictionary<GenerateTemplateDesignations, Action<TilePlace>> Tiles { get; init; } =
        new Dictionary<GenerateTemplateDesignations, Action<TilePlace>>();

    /// <summary>The templates that a location's hazard table can name for this kind, by that name.</summary>
    public IReadOnlyDictionary<string, Func<Template>> Templates { get; init; } = new Dictionary<string, Func<Template>>();

    /// <summary>The objects that a template's legend can name, by that name.</summary>
    public IReadOnlyDictionary<string, Func<ICanBeInTemplate>> Objects { get; init; } =
        new Dictionary<string, Func<ICanBeInTemplate>>();
}
