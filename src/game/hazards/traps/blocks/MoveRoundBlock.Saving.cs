using static Mudpaw.World.GenerateTemplateDesignations;

namespace Mudpaw.EnemyObject.MoveRoundBlock;

// The registry of the location's looping blocks, and their rows.
public sealed partial class MoveRoundBlock
{
    public static List<MoveRoundBlock> moveRoundBlockList => All;

    public static MapOccupantKind Occupant { get; } = OccupantNamed("looping blocks") with
    {
        Records = [new DBDataRoundMoveBlock()],
        Load = Load,
        TemplateStarted = ClearGenerateData,
        TemplateEnded = GenerateBufferFlush,
        Tiles = new Dictionary<GenerateTemplateDesignations, Action<TilePlace>> { [SB] = DrawLoopCell },
        Templates = new Dictionary<string, Func<Template>>
        {
            [HazardTemplates.LoopingBlock] = () => MoveBlockTemplates.Looping,
        },
    };

    /// <summary>Lays the saved loops again. Each starts anew from the first cell of its loop.</summary>
    public static void Load() => LoadAll(TemplateLibrary.TemplateType.moveRoundBlock, CheckedPlace);

    protected override void WriteRow(DBDataRoundMoveBlock saved)
    {
        (saved.positionX, saved.positionY) = (Position.X, Position.Y);
        (saved.velocityX, saved.velocityY) = (rb.Velocity.X, rb.Velocity.Y);
        saved.TypeBlock = _typeBlock;
        saved.WayPoints = LoopWay.Corners(WayPoints);
    }

    /// <summary>Where a saved block stands, once it and the corners of its loop are known to lie in the map.</summary>
    private static Vector2 CheckedPlace(DBDataRoundMoveBlock saved)
    {
        var at = new Vector2(saved.positionX, saved.positionY);
        SavedPlaces.Check([at, .. saved.WayPoints.Where(corner => corner != Vector2.Zero)]);
        return at;
    }

    /// <summary>Blows up the cell, then notes it for the loops its parameters name, and where they start.</summary>
    private static void DrawLoopCell(TilePlace at)
    {
        var template = ClearCell(at, TemplateLibrary.TemplateType.moveRoundBlock);
        foreach (var parameter in at.Tile.parametrs)
        {
            var number = TemplateObject.Number(parameter.value);
            if (parameter.key == "number")
                AddGeneratePoint(new MoveRoundBlockData(at.Position, number), template!);
            else if (parameter.key == "start")
                AddStartPoint(at.Position, number);
        }
    }
}
