using static Mudpaw.World.GenerateTemplateDesignations;

namespace Mudpaw.EnemyObject.MoveBlock;

// The registry of the location's sliding blocks, and their rows.
public sealed partial class MoveBlock
{
    public static List<MoveBlock> moveBlockList { get; } = [];

    public static MapOccupantKind Occupant { get; } = new("sliding blocks")
    {
        MapOpened = () => moveBlockList.Clear(),
        LoadedAt = LoadStage.BeforePaths,
        Load = Load,

        // They never stand still, so every save writes where they are.
        SavedAt = SaveMoments.Every,
        Save = _ => SaveAll(),
        CellBlasted = DestroyAt,
        TemplateStarted = ClearGenerateData,
        TemplateEnded = GenerateBufferFlush,
        Tiles = new Dictionary<GenerateTemplateDesignations, Action<TilePlace>> { [MB] = DrawRunCell },
    };

    public static void SaveAll()
    {
        foreach (var block in moveBlockList)
            block.Save();
    }

    public static void Load()
    {
        moveBlockList.Clear();
        var template = TemplateLibrary.Get(TemplateLibrary.TemplateType.moveBlock).template;
        foreach (var row in DBController.Instance.GetObjects<DBDataMoveBlock>(LevelController.currentLevel) ?? [])
        {
            SavedRows.LoadOrSkip(row, saved =>
            {
                var (at, start, end) = (new Vector2(saved.positionX, saved.positionY), StartOf(saved), EndOf(saved));
                SavedPlaces.Check(at, start, end);
                if (start.X != end.X && start.Y != end.Y)
                    throw new InvalidDataException($"The run from {start} to {end} is not straight.");

                template!.Make(Map.Instance.Object, at).Get<MoveBlock>().data = saved;
            });
        }
    }

    public void Save()
    {
        row ??= new DBDataMoveBlock();
        (row.positionX, row.positionY) = (Position.X, Position.Y);
        (row.positionStartX, row.positionStartY) = (startPoint.X, startPoint.Y);
        (row.positionEndX, row.positionEndY) = (endPoint.X, endPoint.Y);
        (row.velocityX, row.velocityY) = (rb.Velocity.X, rb.Velocity.Y);
        row.ToForward = forwardMove;
        DBController.Instance.AddObject(row);
    }

    /// <summary>Blows up the cell, then notes it as a cell of a run.</summary>
    private static void DrawRunCell(TilePlace at)
    {
        MapController.Instance.ExplodeZone(0, at.Position, sourceIsGeneration: true);
        var template = at.Tile.name is { } name
            ? HazardTemplates.Named(name)
            : TemplateLibrary.Get(TemplateLibrary.TemplateType.moveBlock).template;
        AddGeneratePoint(at.Position, template ?? throw new InvalidDataException("The location has no sliding block."));
    }

    private static void DestroyAt(Vector2 cell)
    {
        foreach (var block in moveBlockList.ToList())
        {
            if (new IVector2(block.Position) == new IVector2(cell))
                block.Destroy();
        }
    }

    private static Vector2 StartOf(DBDataMoveBlock row) => new(row.positionStartX, row.positionStartY);

    private static Vector2 EndOf(DBDataMoveBlock row) => new(row.positionEndX, row.positionEndY);
}
