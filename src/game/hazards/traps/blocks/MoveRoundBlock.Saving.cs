using static Mudpaw.World.GenerateTemplateDesignations;

namespace Mudpaw.EnemyObject.MoveRoundBlock;

// The registry of the location's looping blocks, and their rows.
public sealed partial class MoveRoundBlock
{
    public static List<MoveRoundBlock> moveRoundBlockList { get; } = [];

    public static MapOccupantKind Occupant { get; } = new("looping blocks")
    {
        MapOpened = () => moveRoundBlockList.Clear(),
        LoadedAt = LoadStage.BeforePaths,
        Load = Load,

        // They never stand still, so every save writes where they are.
        SavedAt = SaveMoments.Every,
        Save = _ => SaveAll(),
        CellBlasted = DestroyAt,
        TemplateStarted = ClearGenerateData,
        TemplateEnded = GenerateBufferFlush,
        Tiles = new Dictionary<GenerateTemplateDesignations, Action<TilePlace>> { [SB] = DrawLoopCell },
    };

    public static void SaveAll()
    {
        foreach (var block in moveRoundBlockList)
            block.Save();
    }

    /// <summary>Lays the saved loops again. Each starts anew from the first cell of its loop.</summary>
    public static void Load()
    {
        moveRoundBlockList.Clear();
        var template = TemplateLibrary.Get(TemplateLibrary.TemplateType.moveRoundBlock).template;
        foreach (var row in DBController.Instance.GetObjects<DBDataRoundMoveBlock>(LevelController.currentLevel) ?? [])
        {
            SavedRows.LoadOrSkip(row, saved =>
            {
                var at = new Vector2(saved.positionX, saved.positionY);
                SavedPlaces.Check([at, .. saved.WayPoints.Where(corner => corner != Vector2.Zero)]);
                template!.Make(Map.Instance.Object, at).Get<MoveRoundBlock>().data = saved;
            });
        }
    }

    public void Save()
    {
        row ??= new DBDataRoundMoveBlock();
        (row.positionX, row.positionY) = (Position.X, Position.Y);
        (row.velocityX, row.velocityY) = (rb.Velocity.X, rb.Velocity.Y);
        row.TypeBlock = _typeBlock;
        row.WayPoints = LoopWay.Corners(WayPoints);
        DBController.Instance.AddObject(row);
    }

    /// <summary>Blows up the cell, then notes it for the loops its parameters name, and where they start.</summary>
    private static void DrawLoopCell(TilePlace at)
    {
        MapController.Instance.ExplodeZone(0, at.Position, sourceIsGeneration: true);
        var template = at.Tile.name is { } name
            ? HazardTemplates.Named(name)
            : TemplateLibrary.Get(TemplateLibrary.TemplateType.moveRoundBlock).template;
        foreach (var parameter in at.Tile.parametrs)
        {
            var number = TemplateObject.Number(parameter.value);
            if (parameter.key == "number")
                AddGeneratePoint(new MoveRoundBlockData(at.Position, number), template!);
            else if (parameter.key == "start")
                AddStartPoint(at.Position, number);
        }
    }

    private static void DestroyAt(Vector2 cell)
    {
        foreach (var block in moveRoundBlockList.ToList())
        {
            if (new IVector2(block.Position) == new IVector2(cell))
                block.Destroy();
        }
    }
}
