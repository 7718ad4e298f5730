/*
 * Sets up ground without the full game around it, for placing stones and moving a visitor that
 * counts as the player. The constructor lays the cells first, then spawns sound, visitor, economy
 * with its hud, and light, and steps the engine until the loading of stones is done, so the ground
 * is ready once it returns.
 */
using System.Numerics;
using Mudpaw.App;
using Mudpaw.Economy;
using Mudpaw.Hazards;
using Mudpaw.Persistence;
using Mudpaw.Presentation;
using Mudpaw.UI;
using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>Plain earth with its light and stones, and a visitor that can be put anywhere in place of the dog.</summary>
public sealed class CaveGround
{
    private readonly Camera camera;

    public CaveGround(HeadlessEngine engine)
    {
        camera = PlainGround.Lay(engine);
        Stage.Spawn(SoundSetup.Build());
        PlayerFocus.Player = Visitor = Stage.Spawn(new SceneObject("Visitor") { Layer = Layers.Player });

        var hud = Canvas.For(camera, "Hud");
        Stage.Spawn(EconomySetup.Build(new HudView(hud)));
        Stage.Spawn(hud.Element);
        Stage.Spawn(LightSetup.Build(camera));

        var loading = StonesController.Instance.Run(StonesController.Instance.LoadIfPossible());
        engine.StepUntil(() => loading.IsDone);
    }

    public SceneObject Visitor { get; }

    public static DropStoneBehaviour PutRoundStone(int column, int row, bool isHard = false) =>
        PutStone(column, row, isRound: true, isHard).Get<DropStoneBehaviour>();

    public static SceneObject PutStone(int column, int row, bool isRound, bool isHard = false)
    {
        // The cell must still be filled: a cell of another kind makes the cast throw.
        var cell = (FilledBlockController)MapController.getBC(column, row, true)!;
        StonesController.Instance.SpawnStone(cell, isRound, isAdmin: isHard, false, new DBDataStone(), isHard);
        return cell.ContainObject!;
    }

    /// <summary>
    /// Rows count downwards while world y points up, so row 3 is y -3.
    /// </summary>
    public void GoTo(float column, float row) => camera.Position = Visitor.Position = new Vector2(column, -row);
}
