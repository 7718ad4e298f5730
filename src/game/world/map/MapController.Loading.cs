namespace Mudpaw.World;

// Rebuilds a saved map, and mends what its rows lack.
public sealed partial class MapController
{
    /// <summary>A step of the load reads this many cells, so that the time is not spent asking the clock.</summary>
    private const int RecordsPerStep = 20;

    private IEnumerator<Wait> LoadMap()
    {
        Clock.Scale = 0;
        var db = DBController.Instance;
        var skippedBefore = db.SkippedRows;
        if (db.GetObjects<DBDataUBlock>(LevelController.currentLevel) is not { } records)
            yield break;

        if (records is [])
        {
            db.ReportDamage("None of the rows of this location's cells can be read.");
            yield break;
        }

        List<Vector2> mended = [];
        foreach (var (done, record) in records.Index())
        {
            if (getBC(record.PositionX, record.PositionY, false) is { } outdated)
                mended.Add(outdated.Position);

            if (Map.Instance.Contains(record.PositionX, -record.PositionY))
                LoadCell(record);
            else
                SkipStray(record);

            if ((done + 1) % RecordsPerStep != 0)
                continue;

            loadingProgress = Maths.Lerp(50, 80, (done + 1f) / records.Count);
            yield return Wait.Frame;
        }

        // A cell whose row could not be read still has that row: a second one would leave two rows for one cell.
        Repair(mended, keepMendsOut: db.SkippedRows > skippedBefore);
        for (var column = 0; column < MAP_WIDTH; column++)
            InitFilledBlockController(column, MAP_HEIGTH, currentLocation.layers[^1].type);

        LoadDinos();
        yield return Wait.For(LoadContents());

        for (var index = 0; index < currentLocation.dinos.Length; index++)
            CheckFullDinoDig(index);

        CheckHoles();
    }

    /// <summary>Has every owner bring back what it keeps in the map.</summary>
    private IEnumerator<Wait> LoadContents()
    {
        loadingProgress = 81;
        yield return Wait.Frame;
        if (ItemsController.Existing is { } items)
            yield return items.LoadIfPossible().Hurried();

        BoxesAndChestsController.Instance.Load();
        loadingProgress = 87;
        yield return StonesController.Instance.LoadIfPossible().Hurried();

        loadingProgress = 91;
        yield return Wait.Frame;
        MapOccupants.Load(LoadStage.BeforePaths);
        CellPathfind.Instance.Init();
        MapOccupants.Load(LoadStage.AfterPaths);
        loadingProgress = 96;
        yield return Wait.Frame;
        UseableItemController.Existing?.LoadIfPossible();
        IDogSleep.Current?.Init();
    }

    private void Repair(List<Vector2> mended, bool keepMendsOut)
    {
        try
        {
            DigMissingCells(mended, keepMendsOut);

            // The rims saved around a mended cell may still face the earth that was there.
            foreach (var cell in mended.SelectMany(at => CellsAround((int)at.X, -(int)at.Y, 1)).Where(c => c.IsEmpty))
            {
                UpdateBlock(cell);
                DBController.Instance.AddToChangeList(cell.Position);
            }
        }
        catch (Exception error)
        {
            EngineLog.Error($"Fail repair map exception: {error}");
        }
    }

    /// <summary>A row that puts its cell outside the map is the row of a cell that is then missing from it.</summary>
    private static void SkipStray(DBDataUBlock record)
    {
        var place = $"({record.PositionX}, {record.PositionY})";
        EngineLog.Error($"Skipped row {record.OID} of {record.TableName}: its cell {place} lies outside the map.");
        DBController.Instance.NoteRowNotLoaded();
    }

    private void DigMissingCells(List<Vector2> mended, bool keepMendsOut)
    {
        var missing = 0;
        for (var column = 0; column < MAP_WIDTH; column++)
        {
            for (var row = 0; row < MAP_HEIGTH; row++)
            {
                if (getBC(column, row, true) is not null)
                    continue;

                var position = new Vector2(column, -row);
                var dug = CreateDugCell(position);
                if (keepMendsOut)
                    DBController.Instance.HoldBack(dug.Element);

                SetEmptyBlock(position, dug, UpdateHoleSprite: false);
                mended.Add(position);
                missing++;
            }
        }

        if (missing == 0)
            return;

        // Only rows can be lost this way, since a new map is saved whole: the player is told, as for unreadable ones.
        EngineLog.Error($"Cells of this location that have no row, and are taken as dug: {missing}.");
        DBController.Instance.NoteRowNotLoaded();
    }

    private static void CheckHoles()
    {
        for (var column = 0; column < MAP_WIDTH; column++)
            (getBC(column, 0, true) as TopBlockController)?.UpdateHoleSprite();
    }
}
