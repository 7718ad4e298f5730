using Mudpaw.Dev;
using Mudpaw.Dog;
using Mudpaw.Items;
using Mudpaw.World;

namespace Mudpaw.Tests.Tools;

/// <summary>
/// The monkey's count of goods across a restart. The save on leaving finishes the dog's dig, so a box that rests on the
/// cell being dug falls after the load and bursts, as it does in play: that is no fault. Goods from nowhere still are.
/// </summary>
public sealed class RestartKeptTests : IDisposable
{
    private static readonly Vector2 BoxCell = new(14, -1);

    private readonly Play game = Play.NewGame().WithPlainEarth(firstColumn: 13, lastColumn: 15, rows: 5);

    private static BoxBehaviour? Box =>
        BoxesAndChestsController.Instance.boxes.Find(box => Vector2.Distance(box.Position, BoxCell) < 0.5f);

    private static int GoodsAtLarge => ItemsController.Instance.useableItemsBehaviour.Count;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_box_on_the_cell_being_dug_drops_and_bursts_whether_or_not_the_game_restarts_meanwhile(bool restarts)
    {
        var kept = DigUnderARestingBox();
        if (restarts)
            game.Restart();

        game.StepSeconds(1);
        Assert.Null(Box);
        Assert.NotEqual(0, GoodsAtLarge);
        Assert.Empty(kept.Faults());
    }

    [Fact]
    public void Goods_that_come_from_nowhere_after_a_restart_are_a_fault()
    {
        var kept = new Kept();
        game.Restart();
        ItemsController.Instance.SpawnFreeUseableItems(Goods.BasicFood, 14, -2);
        Assert.Equal("A restart turned 0 goods into 1.", Assert.Single(kept.Faults()));
    }

    /// <summary>Frees a box one cell down, and sends the dog from beside it halfway into the cell under it.</summary>
    private Kept DigUnderARestingBox()
    {
        BoxesAndChestsController.Instance.SpawnBox(BoxCell, null, BoxTypes.SIMPLE);
        game.WalkTo(13).Dig(Direction.Down, 3);
        MapController.Instance.ExplodeZone(0, BoxCell, withAddToDB: true);
        game.StepSeconds(1);
        Assert.False(Box!.IsBuried);

        game.Hold(Direction.Right).Until(() => game.Dog is { _digObject: not null, Position.X: > 13.5f }, 3);
        Assert.InRange(Vector2.Distance(Box!.Position, BoxCell), 0, 0.01f);
        return new Kept();
    }
}
