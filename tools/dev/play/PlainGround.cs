using Mudpaw.Persistence;
using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>The first location's earth with nothing buried in it, and no game around it.</summary>
public static class PlainGround
{
    /// <summary>Lays the saved cells, or else fresh ones, and answers a camera that looks at them.</summary>
    public static Camera Lay(HeadlessEngine engine)
    {
        // A launched game gets its first scene in the first frame; removing that scene keeps it from starting up.
        engine.Step();
        foreach (var root in Stage.Roots.ToList())
            root.Destroy();

        engine.Step();
        Stage.Spawn(PersistenceSetup.Build());
        var opening = DBController.Instance.Run(DBController.Instance.InitDB());
        engine.StepUntil(() => opening.IsDone);

        Stage.Spawn(LevelController.Build());
        LevelController.currentLevelData = Assets.Data<UniLocationData>("location0/UniLocation_0").location;
        var map = Stage.Spawn(MapController.Build()).Get<MapController>();
        Map.Instance.Init();
        LayCells(map);
        map.UpdateFilledCorners();
        map.UpdateTopCollidersInfo();
        map.GenerateBordersForLayers();
        DBController.Instance.StartAutoSave();

        var camera = new Camera { Background = MapController.CurrentGraphicPack.BgColor };
        return Stage.Spawn(new SceneObject("Camera")).Add(camera);
    }

    private static void LayCells(MapController map)
    {
        foreach (var record in DBController.Instance.GetObjects<DBDataUBlock>(LevelController.currentLevel)!)
            map.LoadCell(record);

        for (var row = 0; row < MapController.MAP_HEIGTH; row++)
        {
            for (var column = 0; column < MapController.MAP_WIDTH; column++)
            {
                var cell = MapController.getBC(column, row, true);
                (cell as TopBlockController)?.UpdateHoleSprite();
                if (cell is null)
                    DBController.Instance.AddObject(Fill(map, column, row).Element);
            }
        }
    }

    private static FilledBlockController Fill(MapController map, int column, int row) =>
        map.InitFilledBlockController(column, row, MapController.LayerTypeAt(row));
}
