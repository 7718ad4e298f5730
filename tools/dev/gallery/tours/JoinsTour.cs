/*
 * Visits the places where buttons and clouds sit beside the world's objects: the choice of worlds,
 * the sands, then the stops along the home lawn. ShootTheSands travels to another location and
 * must come back, because the columns used after it belong to the home. Most stops wait 1.5
 * seconds after the walk so that the button has time to appear.
 */
using Mudpaw.App;
using Mudpaw.Presentation;
using Mudpaw.Progression;
using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>Where the world's pictures meet the interface: the home's buttons beside what they stand for.</summary>
internal sealed class JoinsTour : IGalleryTour
{
    private const float Cottage = 6.5f;
    private const float Stall = 20.6f;
    private const float Shop = 26;
    private const float StorageChest = 29.4f;
    private const float Pyramid = 45.5f;

    public void Walk(Play game, Action<string> shoot)
    {
        game.UntilPlayable();
        LocationChoiseWindow.Instance.Show();
        game.StepSeconds(2);
        shoot("joins-world-choice");
        LocationChoiseWindow.Instance.Hide();
        game.StepSeconds(2);

        ShootTheSands(game, shoot);

        Loot.Pack("bone", "bone");
        game.WalkTo(Stall).StepSeconds(1.5f);
        shoot("joins-stall");

        game.WalkTo(Shop).StepSeconds(1.5f);
        shoot("joins-shop");

        game.WalkTo(StorageChest).StepSeconds(1.5f);
        shoot("joins-storage-chest");

        game.WalkTo(Shop).StepSeconds(1.5f);
        // Birds come in their own time, so this waits for one, up to a limit, where the other
        // stops use a fixed pause.
        game.StepUntil(BirdOverhead, 120, "a bird overhead");
        shoot("joins-bird");

        // The man's cloud waits for a click, so it comes last.
        game.WalkTo(Cottage).StepSeconds(1.5f);
        var man = BackgroundController.Instance.GetSceneObject(SceneObjectTypes.GO_MAN)!;
        InterfaceController.instance.ShowNPCCloud("Tutorial.Message.19", man, target: null);
        game.StepSeconds(1.5f);
        shoot("joins-cottage");
    }

    /// <summary>The sky of the sands seen from high up, and the pyramid with every piece restored.</summary>
    private static void ShootTheSands(Play game, Action<string> shoot)
    {
        LevelController.Instance.GoToLocation(NextLocationEntry.For(2));
        game.UntilPlayable();
        // The dog is lifted anew for each height and photographed two steps later, before it can
        // fall far.
        foreach (var height in new[] { 6, 8, 10 })
        {
            PlayerFocus.Player!.Position = new Vector2(Pyramid - 12, height);
            game.Step(2);
            shoot($"joins-sands-high-{height}");
        }

        PlayerFocus.Player!.Position = new Vector2(Pyramid, 1.11f);
        game.StepSeconds(2);
        for (var part = 1; part <= 10; part++)
        {
            // The work is done as the steps are advanced, so the empty loop runs each part to its
            // end at once, with no game time in between.
            using var steps = PyramidBehaviour.Existing!.ShowPart(part, isAnimate: false);
            while (steps.MoveNext())
            {
            }
        }

        game.StepSeconds(1);
        shoot("joins-pyramid-restored");

        LevelController.Instance.GoToLocation(NextLocationEntry.For(0));
        game.UntilPlayable();
    }

    /// <summary>
    /// Looks through the whole stage for an active bird less than four columns from the dog, at any
    /// height: with the dog at 26, a bird at 29 counts and one at 30 does not. Nodes without a bird
    /// give null, which the pattern turns down.
    /// </summary>
    private static bool BirdOverhead() => Stage.Roots
        .SelectMany(root => root.Tree())
        .Select(node => node.Find<GameBird>())
        .Any(bird => bird is { Object.Active: true } && MathF.Abs(bird.Position.X - PlayerFocus.Position.X) < 4);
}
