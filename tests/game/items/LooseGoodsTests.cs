using Mudpaw.Items;
using Mudpaw.World;

namespace Mudpaw.Tests.Items;

/// <summary>
/// A shaft in column 12 from row 1 down to row 10, with a side tunnel in row 6 on each side; its floor in row 7 is
/// still there. The dog stands beside the top of the shaft with every slot of its inventory taken.
/// </summary>
public sealed class LooseGoodsTests : IDisposable
{
    private const int ShaftColumn = 12;
    private const int SideTunnelRow = 6;
    private const int LastRow = 10;

    private readonly Play game = Play.NewGame().WithPlainEarth(firstColumn: 9, lastColumn: 15, rows: LastRow + 2);

    public LooseGoodsTests()
    {
        game.WalkTo(14).Dig(Direction.Down, 2).Dig(Direction.Left);
        foreach (var good in Goods.Catalogue.Where(good => good != Sausage).Take(6))
            good.OnBuy(onlyInventory: true);

        for (var row = 1; row <= LastRow; row++)
        {
            if (row != SideTunnelRow + 1)
                Blow(ShaftColumn, row);
        }

        Blow(ShaftColumn - 1, SideTunnelRow);
        Blow(ShaftColumn + 1, SideTunnelRow);
        game.StepSeconds(1);
    }

    private static SlotGood Sausage => Goods.WithId("food_small");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Dropped against the left wall of the shaft, it slides down beside the side tunnel's floor without lying on it,
    /// by the width of the solver's skin. When the floor beneath it went, it used to hang there in the air, where it
    /// looked as if it lay at the tunnel's end; the next load put it down a hair apart, and it fell out of sight.
    /// </summary>
    [Fact]
    public void A_sausage_at_the_end_of_a_tunnel_falls_with_its_floor_and_lies_there_after_a_restart()
    {
        Sausage.Drop(new Vector2(ShaftColumn - 0.245f, -1.2f));
        game.StepSeconds(3);
        Assert.Equal(-SideTunnelRow - 0.235f, LooseSausage().Position.Y, 0.01f);

        Blow(ShaftColumn, SideTunnelRow + 1);
        game.StepSeconds(3);
        var fallen = LooseSausage().Position;
        game.Restart().StepSeconds(3);

        Assert.Equal(-LastRow - 0.235f, fallen.Y, 0.01f);
        Assert.Equal(fallen, LooseSausage().Position);
    }

    private static ItemBehaviour LooseSausage() =>
        Assert.Single(ItemsController.Instance.useableItemsBehaviour, item => item.useableItem == Sausage);

    private static void Blow(int column, int row) =>
        MapController.Instance.ExplodeZone(0, new Vector2(column, -row), withAddToDB: true);
}
