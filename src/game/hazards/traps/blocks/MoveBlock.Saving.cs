/*
 * Ties sliding blocks to the map in two ways. When a template is drawn, the list of run cells is
 * emptied, DrawRunCell adds to it cell by cell, and the flush at the end turns it into blocks.
 * When a location is loaded, CheckedPlace vets each row and LoadData restores the block from it.
 */
using static Mudpaw.World.GenerateTemplateDesignations;

namespace Mudpaw.EnemyObject.MoveBlock;

// The registry of the location's sliding blocks, and their rows.
public sealed partial class MoveBlock
{
    public static List<MoveBlock> moveBlockList => All;

    public static MapOccupantKind Occupant { get; } = OccupantNamed("sliding blocks") with
    {
        Records = [new DBDataMoveBlock()],
        Load = Load,
        TemplateStarted = ClearGenerateData,
        TemplateEnded = GenerateBufferFlush,
        Tiles = new Dictionary<GenerateTemplateDesignations, Action<TilePlace>> { [MB] = DrawRunCell },
        Templates = new Dictionary<string, Func<Template>>
        {
            [HazardTemplates.SlidingBlock] = () => MoveBlockTemplates.Sliding,
        },
    };

    public static void Load() => LoadAll(TemplateLibrary.TemplateType.moveBlock, CheckedPlace);

    protected override void WriteRow(DBDataMoveBlock saved)
    {
        (saved.positionX, saved.positionY) = (Position.X, Position.Y);
        (saved.positionStartX, saved.positionStartY) = (startPoint.X, startPoint.Y);
        (saved.positionEndX, saved.positionEndY) = (endPoint.X, endPoint.Y);
        (saved.velocityX, saved.velocityY) = (rb.Velocity.X, rb.Velocity.Y);
        saved.ToForward = forwardMove;
    }

    /// <summary>Where a saved block stands, once its run is known to lie in the map and to be straight.</summary>
    private static Vector2 CheckedPlace(DBDataMoveBlock saved)
    {
        var (at, start, end) = (new Vector2(saved.positionX, saved.positionY), StartOf(saved), EndOf(saved));
        SavedPlaces.Check(at, start, end);
        // A block is free to move along one axis only, so it could not travel between ends that
        // differ in both. From (2, 3) to (5, 3) passes, as does a run of one cell; from (2, 3) to
        // (5, 7) throws.
        if (start.X != end.X && start.Y != end.Y)
            throw new InvalidDataException($"The run from {start} to {end} is not straight.");

        return at;
    }

    /// <summary>Blows up the cell, then notes it as a cell of a run.</summary>
    private static void DrawRunCell(TilePlace at)
    {
        var template = ClearCell(at, TemplateLibrary.TemplateType.moveBlock);
        // Throws before the cell is noted, since SearchLine cannot make a block without a
        // template.
        AddGeneratePoint(at.Position, template ?? throw new InvalidDataException("The location has no sliding block."));
    }

    private static Vector2 StartOf(DBDataMoveBlock row) => new(row.positionStartX, row.positionStartY);

    private static Vector2 EndOf(DBDataMoveBlock row) => new(row.positionEndX, row.positionEndY);
}
