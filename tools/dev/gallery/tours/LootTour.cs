/*
 * Follows finds from the earth to the bag and on to the stall, where they are sold. Buried loot
 * makes the digs certain to find something, and the sale is followed through the state of the bag,
 * since its length depends on what is packed.
 */
using Mudpaw.Items;
using Mudpaw.World;

namespace Mudpaw.Dev;

internal sealed class LootTour : IGalleryTour
{
    public void Walk(Play game, Action<string> shoot)
    {
        game.UntilPlayable().WithPlainEarth(14, 14, rows: 5).WalkTo(14);
        // The finds lie two rows apart, so the first dig of two cells reaches the boot and the
        // second the robot.
        Loot.Bury("old_boot", 14, 1);
        Loot.Bury("toy_robot", 14, 3);
        game.Dig(Direction.Down, 2).StepSeconds(0.4f);
        shoot("find-flying");

        game.Dig(Direction.Down, 2).StepSeconds(0.2f);
        shoot("find-of-a-collection");

        game.StepSeconds(1.2f);
        shoot("find-on-its-shelf");

        game.StepSeconds(0.8f);
        Loot.Pack("green_bottle", "pocket_watch", "dino_footprint", "silver_spoon");
        game.Click("TopBar/Bag");
        game.StepSeconds(0.5f);
        shoot("bag");

        game.Key(Key.Escape);
        game.StepSeconds(0.5f);
        game.FlyHome().WalkTo(Loot.StallColumn - 0.8f).StepSeconds(1);
        shoot("sell-spot");

        game.Until(() => BagController.Instance.IsSelling).StepSeconds(0.25f);
        shoot("sale-rising");

        game.StepSeconds(0.4f);
        shoot("sale-price");

        // One item left in the list marks a moment near the end of the sale, before the next wait
        // sees it finish.
        game.Until(() => BagController.Instance.GetItemsList().Count == 1).StepSeconds(0.3f);
        shoot("sale-total");

        game.Until(() => !BagController.Instance.IsSelling);
        // Leaves the stall and returns once the selling is over, to show what it says then.
        game.WalkTo(23.5f).WalkTo(Loot.StallColumn + 0.6f).StepSeconds(0.5f);
        shoot("nothing-to-sell");
    }
}
