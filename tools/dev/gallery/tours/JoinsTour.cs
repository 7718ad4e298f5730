using Mudpaw.App;
using Mudpaw.Presentation;
using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>Where the world's pictures meet the interface: the home's buttons beside what they stand for.</summary>
internal sealed class JoinsTour : IGalleryTour
{
    private const float Cottage = 6.5f;
    private const float Stall = 20.6f;
    private const float Shop = 26;
    private const float StorageChest = 29.4f;

    public void Walk(Play game, Action<string> shoot)
    {
        game.UntilPlayable();
        Loot.Pack("bone", "bone");
        game.WalkTo(Stall).StepSeconds(1.5f);
        shoot("joins-stall");

        game.WalkTo(Shop).StepSeconds(1.5f);
        shoot("joins-shop");

        game.WalkTo(StorageChest).StepSeconds(1.5f);
        shoot("joins-storage-chest");

        game.WalkTo(Shop).StepSeconds(1.5f);
        game.StepUntil(BirdOverhead, 120, "a bird overhead");
        shoot("joins-bird");

        // The man's cloud waits for a click, so it comes last.
        game.WalkTo(Cottage).StepSeconds(1.5f);
        var man = BackgroundController.Instance.GetSceneObject(SceneObjectTypes.GO_MAN)!;
        InterfaceController.instance.ShowNPCCloud("Tutorial.Message.19", man, target: null);
        game.StepSeconds(1.5f);
        shoot("joins-cottage");
    }

    private static bool BirdOverhead() => Stage.Roots
        .SelectMany(root => root.Tree())
        .Select(node => node.Find<GameBird>())
        .Any(bird => bird is { Object.Active: true } && MathF.Abs(bird.Position.X - PlayerFocus.Position.X) < 4);
}
