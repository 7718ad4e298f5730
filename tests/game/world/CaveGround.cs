/*
 * Sets up a cave on a running engine, with a bare visitor where the dog would be. The constructor
 * lays the earth, builds interface, economy and light, and steps the engine until the stones are
 * loaded before it calls OnFinishInitMap. Tests then put stones into chosen cells and move the
 * visitor with GoTo.
 */
using Mudpaw.App;
using Mudpaw.Economy;
using Mudpaw.Hazards;
using Mudpaw.Persistence;
using Mudpaw.Presentation;
using Mudpaw.UI;
using Mudpaw.World;

namespace Mudpaw.Tests.World;

/// <summary>Plain earth with its light and stones, and a movable visitor in place of the dog.</summary>
internal sealed class CaveGround
{
    private readonly Camera camera;

    public CaveGround(HeadlessEngine engine)
    {
        camera = PlainGround.Lay(engine);
        Stage.Spawn(SoundSetup.Build());
        PlayerFocus.Player = Visitor = Stage.Spawn(new SceneObject("Visitor") { Layer = Layers.Player });

        var ui = InterfaceSetup.Build(camera);
        MiniMapSetup.Build(ui);
        Stage.Spawn(EconomySetup.Build(new HudView(ui.TopBar)));
        Stage.Spawn(ui.Object);
        Stage.Spawn(LightSetup.Build(camera));
        ApplicationEvents.InitByLocation.Call();

        MapController.Instance.CachSprites(MapController.CurrentGraphicPack.UndestroyableDropStone);
        var loading = StonesController.Instance.Run(StonesController.Instance.LoadIfPossible());
        engine.StepUntil(() => loading.IsDone);
        ApplicationEvents.OnFinishInitMap.Call();
    }

    public SceneObject Visitor { get; }

    public static DropStoneBehaviour PutRoundStone(int column, int row, bool isHard = false) =>
        PutStone(column, row, isRound: true, isHard).Get<DropStoneBehaviour>();

    public static SceneObject PutStone(int column, int row, bool isRound, bool isHard = false)
    {
        // The cell must still be undug: any other kind of block fails the cast.
        var cell = (FilledBlockController)MapController.getBC(column, row, true)!;
        StonesController.Instance.SpawnStone(cell, isRound, isAdmin: isHard, false, new DBDataStone(), isHard);
        return cell.ContainObject!;
    }

    public void GoTo(int column, int row)
    {
        // Rows count downwards and Y upwards, so row 5 is at Y -5; the camera goes along with the
        // visitor.
        camera.Position = Visitor.Position = new Vector2(column, -row);
        MiniMapManager.Instance.OnEnterToCell(column, row, fullRectangle: false);
    }
}
