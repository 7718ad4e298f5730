using Mudpaw.App;
using Mudpaw.Items;
using Mudpaw.Progression;
using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>
/// The first world: open its ten chests for the portal parts, hand them in at the collections, and go through the
/// portal once it is whole.
/// </summary>
public class GardenPlan : WorldPlan
{
    public const float CollectionsColumn = 6.5f;
    public const float PortalColumn = 45.5f;

    private const float PartSeconds = 4;
    private const float HandInSeconds = 60;

    public override int Location => 0;

    public override string Name => "Back Garden";

    public override bool IsDone => PortalController.Instance.AllPartsCollected();

    public override IEnumerable<Cell> Goals => ClosedChests;

    protected static IEnumerable<Cell> ClosedChests => BoxesAndChestsController.Instance.chests
        .Where(chest => chest.CanOpen())
        .Select(chest => Cell.At(chest.Position));

    /// <summary>
    /// Presses the chest's button and waits for its part to reach the bag. Where a blast took the floor, the dog only
    /// passes through on its jet pack, and the button is pressed while it shows: once the dog has dropped, it is gone.
    /// </summary>
    public override void Reached(Play game, Cell goal)
    {
        if (goal.HasFloor || Play.Locate("WorldButton/Action") is null)
            game.Rest();

        if (Play.Locate("WorldButton/Action") is null)
            return;

        game.Click("WorldButton/Action");
        game.StepSeconds(PartSeconds);
        if (Play.Locate("RollAwardScreen/Shade") is not null)
            game.Click("RollAwardScreen/Shade");
    }

    /// <summary>
    /// Carried parts are set on the portal when the dog comes by the collections. A chest that digging no longer
    /// reaches, as one whose doorway lost its floor to a blast, takes big dynamite here as in the deeper worlds.
    /// </summary>
    public override void BetweenOutings(Play game)
    {
        HandInParts(game);
        BigBlasts.OpenWayToShallowest(game, Beside.SealedOff(ClosedChests));
    }

    private static void HandInParts(Play game)
    {
        if (!PortalController.Instance.IsHavePartsInBag())
            return;

        // The hand-in stops the dog where it meets the collections.
        game.WalkTo(CollectionsColumn + 3).Hold(Direction.Left);
        game.StepUntil(
            () => InterfaceController.IsWindowOpen || game.Dog.Position.X < CollectionsColumn - 2,
            HandInSeconds,
            "the dog comes to the collections");
        game.Release();
        game.StepUntil(() => !PortalController.Instance.IsHavePartsInBag(), HandInSeconds, "the parts are handed in");
        game.StepUntil(() => !InterfaceController.IsWindowOpen, HandInSeconds, "the portal window closes");
    }

    /// <summary>The whole portal is shown, and its comic played, before the dog may walk to it.</summary>
    public override void MoveOn(Play game)
    {
        WorldStart.WatchThePortalMend(game);
        var from = LevelController.currentLevel;
        game.WalkTo(PortalColumn).Click("WorldButton/Action");
        game.StepUntil(() => LevelController.currentLevel != from, HandInSeconds, "the portal leads on");
        game.UntilPlayable();
    }
}
