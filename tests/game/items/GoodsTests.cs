/*
 * Checks what goods do once used: explosives, torches, markers, food, heals and the contents of
 * boxes. A test uses a good straight from the catalogue through Use, lets game time pass, then
 * looks at the stage through Placed and at the earth through IsOpen and OpenCells. Many tests
 * restart the game before the last check, so that they judge what was saved and not just what is
 * on the stage. The tests count on the tunnel dug by the constructor, whose cells are already
 * open.
 */
using Mudpaw.Dog;
using Mudpaw.Economy;
using Mudpaw.Hazards;
using Mudpaw.Items;
using Mudpaw.Persistence;
using Mudpaw.Presentation;
using Mudpaw.World;

namespace Mudpaw.Tests.Items;

/// <summary>Each starts with the dog at the left end of a tunnel in row 1, from column 11 to the shaft at 14.</summary>
public sealed class GoodsTests : IDisposable
{
    private readonly Play game = Play.NewGame().WithPlainEarth(firstColumn: 9, lastColumn: 15, rows: 4);

    /// <summary>
    /// The field above has made the plain earth by the time this digs. Cells (14, 0), (14, 1), (13,
    /// 1), (12, 1) and (11, 1) are now open, and the dog stands in the last.
    /// </summary>
    public GoodsTests() => game.WalkTo(14).Dig(Direction.Down, 2).Dig(Direction.Left, 3);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("tnt_small", 2, 20)]
    [InlineData("tnt_big", 9, 45)]
    public void Dynamite_counts_down_then_clears_its_zone_and_hurts_the_dog(string id, int cells, int damage)
    {
        // Taken before the fuse is lit. Cells of the tunnel inside the blast are open already, so
        // the expected number covers newly opened ones alone.
        var (open, health) = (OpenCells(), HealthController.Instance._Value);

        Assert.True(Use(id));
        game.StepSeconds(3.6f);
        Assert.Equal(open, OpenCells());

        // The blast has to come between 3.6 and 4.4 seconds after lighting.
        game.Until(() => Placed<TNTBehaviour>().Count == 0, seconds: 0.8f);
        Assert.Equal(open + cells, OpenCells());
        Assert.Equal(health - damage, HealthController.Instance._Value, 1.0);
    }

    [Fact]
    public void A_lit_stick_goes_on_counting_after_a_restart_and_blows_up_only_once()
    {
        Use("tnt_small");
        game.StepSeconds(2);
        game.Restart().Step(3);
        Assert.Equal("2", Placed<TNTBehaviour>().Single().NumberText.Text);

        // Two seconds before the first restart and three after it outlast the fuse. The second
        // restart then shows that the spent stick is not loaded again, while the open cell proves
        // that it did go off.
        game.StepSeconds(3);
        game.Restart();

        Assert.Empty(Placed<TNTBehaviour>());
        Assert.True(IsOpen(10, 1));
    }

    [Theory]
    [InlineData("tnt_small")]
    [InlineData("rocket")]
    public void Explosives_are_refused_on_the_lawn(string id)
    {
        game.FlyHome();

        Assert.False(Use(id));
    }

    [Theory]
    [InlineData(Direction.Left, 1, 10)]
    [InlineData(Direction.Right, 1, 15)]
    [InlineData(Direction.Left, 0, 9)]
    public void A_rocket_blows_up_one_cell_the_way_the_dog_faces(Direction facing, int row, int column)
    {
        // For row 0 the dog leaves the tunnel and digs a single cell at column 10, so a rocket to
        // the left meets column 9. From the tunnel, one to the right flies over columns 12 to 14
        // and hits 15.
        if (row == 0)
            game.FlyHome().WalkTo(10).Dig(Direction.Down);

        game.Dog.dogAnimator.SetFlip(facing == Direction.Left);
        var open = OpenCells();
        Use("rocket");
        game.StepSeconds(2.5f);

        // The first check names the cell that was hit, and the count shows that no other cell of
        // the block opened with it.
        Assert.True(IsOpen(column, row));
        Assert.Equal(open + 1, OpenCells());
        Assert.Empty(Placed<RocketBehaviour>());
    }

    [Fact]
    public void A_stone_hit_by_a_rocket_stays_gone()
    {
        StonesController.Instance.SpawnCircleStoneFree(13, -1, new DBDataStone(), null, isUnDestroy: true);
        // This restart proves that the stone is saved at all; without it the last check could pass
        // for a stone that would never have come back.
        game.Restart();
        Assert.Single(StonesInTheTunnel());

        game.Dog.dogAnimator.SetFlip(false);
        Use("rocket");
        game.StepSeconds(2.5f);
        game.Restart();

        Assert.Empty(StonesInTheTunnel());

        static IEnumerable<DropStoneBehaviour> StonesInTheTunnel() => StonesController.Instance.CircleStonesList
            .Where(stone => Vector2.Distance(stone.Position, new(13, -1)) < 0.5f);
    }

    [Theory]
    [InlineData("rocket")]
    [InlineData("tnt_small")]
    public void A_stone_blown_out_of_its_cell_stays_gone(string id)
    {
        // Looks deeper than row 6, well below the plain earth of rows 0 to 3.
        var stone = StonesController.Instance.CircleStonesList.First(stone => stone.Position is { Y: < -6, X: > 3 });
        var (column, row) = ((int)stone.Position.X, -(int)stone.Position.Y);
        var place = stone.Position;
        // Zone 0 opens the one cell to the left of the stone, which must be empty before the dog
        // is set into it, facing the stone.
        MapController.Instance.ExplodeZone(0, place - Vector2.UnitX, withAddToDB: true);
        game.Dog.Position = place - Vector2.UnitX;
        game.Dog.dogAnimator.SetFlip(false);

        Use(id);
        game.Until(() => IsOpen(column, row), seconds: 5).Restart();

        Assert.True(IsOpen(column, row));
        Assert.DoesNotContain(StonesController.Instance.CircleStonesList, other => other.Position == place);
    }

    [Fact]
    public void A_torch_burns_across_restarts_until_its_ground_is_dug_away()
    {
        Use("torch");
        game.StepSeconds(5);
        game.Restart().StepSeconds(2);
        game.Restart().StepSeconds(2);
        var torch = Placed<LighterBehaviour>().Single();
        Assert.Same(torch, LightController.Instance.GetNearestFire());
        // Nine seconds of burning over two restarts may cost the torch at most 30 percent of its
        // full range.
        Assert.InRange(torch.Range, 0.7f * torch.maxRange, torch.maxRange);

        // The dog used the torch in row 1, so the cell in row 2 of the same column is the ground
        // beneath it.
        MapController.Instance.ExplodeZone(0, new Vector2(11, -2), withAddToDB: true);
        game.StepSeconds(1);
        Assert.Null(LightController.Instance.GetNearestFire());

        game.Restart();
        Assert.Empty(Placed<LighterBehaviour>());
    }

    [Theory]
    [InlineData("beacon_blue")]
    [InlineData("pointer")]
    public void A_marker_stays_until_the_dog_beside_it_takes_it_back(string id)
    {
        Use(id);
        // Three cells away from the marker the button must be missing.
        game.WalkTo(14).StepSeconds(0.5f);
        Assert.Null(Play.Locate("TakeBack"));

        game.Restart().WalkTo(11).Click("TakeBack");
        game.Step();
        Assert.Empty(Placed<BeaconPin>());

        game.Restart();
        Assert.Empty(Placed<MarkerGood>());
        // Use puts nothing into a slot, so the single good found here can only come from taking
        // the marker back.
        Assert.Same(Goods.WithId(id), InventoryItemsController.Instance.inventoryItems.Single().Value.item);
    }

    [Fact]
    public void A_beacon_taken_back_with_every_slot_full_drops_at_the_dog()
    {
        // The beacon is placed before the six slots are filled, so that taking it back finds no
        // room.
        Use("beacon_red");
        foreach (var good in Goods.Catalogue.Take(6))
            good.OnBuy(onlyInventory: true);

        game.Click("TakeBack");

        var dropped = Assert.Single(ItemsController.Instance.useableItemsBehaviour);
        Assert.Same(Goods.WithId("beacon_red"), dropped.useableItem);
        Assert.InRange(Vector2.Distance(dropped.Position, game.Dog.Position), 0, 1);
    }

    [Fact]
    public void Foods_and_heals_restore_their_amounts()
    {
        // Low starting values make the gains visible: 10 + 40 gives 50 for food, and 20 + 50 gives
        // 70 for health.
        FoodController.Instance.SetFood(10, instant: true);
        HealthController.Instance.SetHealth(20, instant: true);

        Use("food_small");
        Use("heal_small");
        game.Step(2);

        Assert.Equal(50, FoodController.Instance.Value, 0.5);
        Assert.Equal(70, HealthController.Instance._Value, 1.0);
    }

    [Theory]
    [InlineData(BoxTypes.SIMPLE, 300)]
    [InlineData(BoxTypes.EXPENSIVE, 800)]
    public void A_box_holds_two_goods_within_its_budget(BoxTypes type, int budget)
    {
        var rolls = Enumerable.Range(0, 200).Select(_ => BoxContents.Roll(type)).ToList();

        Assert.All(rolls, guids => Assert.Equal(2, guids.Length));
        Assert.All(rolls, guids => Assert.InRange(guids.Sum(PriceOf), 1, budget));
        // Four different goods among the 400 rolled show that the contents vary from box to box.
        Assert.True(rolls.SelectMany(guids => guids).Distinct().Count() >= 4);

        static int PriceOf(string guid) => Goods.Find(guid)!.GetBuyAbleParams()!.GetPrice();
    }

    private static bool Use(string id) => Goods.WithId(id).ClickFromPanel();

    /// <summary>
    /// Searches the stage anew and returns a new list, so a condition passed to Until sees the
    /// present state.
    /// </summary>
    private static List<T> Placed<T>()
        where T : class => [.. Stage.Roots.SelectMany(root => root.FindAllBelow<T>())];

    private static bool IsOpen(int column, int row) => MapController.getBC(column, row, true)!.IsEmpty;

    /// <summary>
    /// Columns 9 to 15 and rows 0 to 3, the same 28 cells that WithPlainEarth lays out; change both
    /// together.
    /// </summary>
    private static int OpenCells() =>
        Enumerable.Range(9, 7).Sum(x => Enumerable.Range(0, 4).Count(row => IsOpen(x, row)));
}
