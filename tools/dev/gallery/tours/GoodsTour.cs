/*
 * Places goods through the same panel click a player would use, and photographs the markers, the
 * rocket and the explosive at work. The plain earth laid first gives the digs and the blast a
 * known ground.
 */
using Mudpaw.Items;
using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>Each kind of placed good at work in one tunnel.</summary>
internal sealed class GoodsTour : IGalleryTour
{
    public void Walk(Play game, Action<string> shoot)
    {
        game.UntilPlayable().WithPlainEarth(firstColumn: 9, lastColumn: 22, rows: 10);
        Use("beacon_red");
        game.WalkTo(15).Dig(Direction.Down, 7);
        foreach (var id in new[] { "torch", "pointer", "beacon_green", "beacon_blue" })
        {
            // One dig to the left before each good gives it a cell of its own.
            game.Dig(Direction.Left);
            Use(id);
        }

        Shoot("goods-markers", 1);

        game.WalkTo(12);
        Use("rocket");
        Shoot("goods-rocket-lit", 1.2f);
        Shoot("goods-rocket-flight", 0.5f);

        game.StepSeconds(1);
        game.WalkTo(17);
        Use("tnt_big");
        // Takes the dog two columns from the explosive while the fuse burns.
        game.WalkTo(15);
        Shoot("goods-fuse", 1);
        // The blast is known by its effect: once the cell at column 18, row 6 is empty, the
        // picture follows 0.15 seconds later.
        game.Until(() => MapController.getBC(18, 6, true)!.IsEmpty);
        Shoot("goods-blast", 0.15f);
        Shoot("goods-crater", 1.5f);

        void Shoot(string name, float seconds)
        {
            game.StepSeconds(seconds);
            shoot(name);
        }
    }

    private static void Use(string id) => Goods.WithId(id).ClickFromPanel();
}
