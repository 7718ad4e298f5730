/*
 * Plays chests, boxes, keys and doors from burial to opening, in a strip of plain earth three
 * columns wide. xUnit builds the class anew for each test case, so each starts from its own new
 * game, while the helpers read the controllers' static instances and so see whichever game is
 * running. All tests but the blast one also restart the game, to check that what was opened, found
 * or left closed survives the save.
 */
using Mudpaw.Dog;
using Mudpaw.Economy;
using Mudpaw.EnemyObject.Thicket;
using Mudpaw.Items;
using Mudpaw.Progression;
using Mudpaw.World;

namespace Mudpaw.Tests.Items;

public sealed class TreasureTests : IDisposable
{
    private const string KeyGuid = "0b6f3c52-8d1e-4a77-9c30-5e2a41d7f986";

    /// <summary>
    /// World height is the negated row: y -1 is row 1, the second cell that a dig down from the
    /// lawn clears.
    /// </summary>
    private static readonly Vector2 BoxCell = new(14, -1);

    private readonly Play game = Play.NewGame().WithPlainEarth(firstColumn: 13, lastColumn: 15, rows: 5);

    private static BoxesAndChestsController Treasures => BoxesAndChestsController.Instance;

    /// <summary>
    /// Finds the box by place, not identity: once it has fallen a whole cell this gives null, so
    /// tests that drop it keep their own reference.
    /// </summary>
    private static BoxBehaviour? Box => Treasures.boxes.Find(box => Vector2.Distance(box.Position, BoxCell) < 0.5f);

    private static int GoodsAtLarge => ItemsController.Instance.useableItemsBehaviour.Count;

    /// <summary>
    /// Counted from the log, so that a treasure opened twice shows up as 2.
    /// </summary>
    private int Openings => game.Log.Count(entry => entry is { Kind: LogKind.Warning, Text: "START OPEN" });

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_chest_is_scented_opened_by_its_button_and_stays_open()
    {
        Assert.Equal(10, Treasures.GetChestsCount());
        game.WalkTo(10).Dig(Direction.Down, 4).StepSeconds(1.5f);
        Assert.True(game.Dog.Object.Get<ChestsSearcher>().chestIsNear);
        game.Click("Action");
        game.StepSeconds(5.5f);
        Assert.Equal((true, 1), (PortalController.Instance.IsHavePartsInBag(), Openings));

        game.Restart().WalkTo(10).StepSeconds(1);
        Assert.Equal((10, 1), (Treasures.GetChestsCount(), Treasures.GetOpenedChestsCount()));
        Assert.Null(Play.Locate("Action"));
    }

    [Fact]
    public void A_box_dug_free_before_its_first_save_waits_closed_and_bursts_when_it_is_dropped()
    {
        Treasures.SpawnBox(BoxCell, KeyGuid, BoxTypes.EXPENSIVE);
        game.WalkTo(14).Dig(Direction.Down, 2).StepSeconds(1);
        game.Restart().StepSeconds(1);
        Assert.Equal((false, true, BoxTypes.EXPENSIVE), (Box!.IsBuried, Box.IsClose(), Box.currentBoxType));
        Assert.True(BoxesAndChestsController.showBoxHint);

        var box = Box;
        // The first two digs cleared rows 0 and 1; this one takes the earth in row 2, on which the
        // box rests.
        game.Dig(Direction.Down).Until(() => !box.IsClose(), seconds: 1);
        Assert.Equal(2, GoodsAtLarge);
        Assert.False(BoxesAndChestsController.showBoxHint);

        var left = Treasures.boxes.Count;
        game.Restart();
        Assert.Equal(left, Treasures.boxes.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_resting_box_comes_back_closed_at_its_place_whether_on_earth_or_on_a_thicket(bool onAThicket)
    {
        Treasures.SpawnBox(BoxCell, null, BoxTypes.SIMPLE);
        if (onAThicket)
        {
            // Swaps the earth under the box for a thicket, so that the box rests on that instead.
            Digging.Tunnel(14, 2, Direction.Down);
            ThicketBehaviour.Generate(14, -2);
        }

        game.WalkTo(13).Dig(Direction.Down, 2);
        // Range 0 clears the box's own cell, and without chestControllerSend the box stays closed:
        // unburied, with no goods out.
        MapController.Instance.ExplodeZone(0, BoxCell, withAddToDB: true);
        game.StepSeconds(1);
        Assert.Equal((false, 0), (Box!.IsBuried, GoodsAtLarge));

        game.Restart().StepSeconds(2);
        Assert.Equal((true, 0), (Box?.IsClose(), GoodsAtLarge));
    }

    [Fact]
    public void A_box_in_a_blast_opens_once_though_it_then_falls_and_fades_before_it_goes()
    {
        Treasures.SpawnBox(BoxCell, null, BoxTypes.SIMPLE);
        var box = Box!;

        MapController.Instance.ExplodeZone(1, BoxCell, chestControllerSend: true, withAddToDB: true);
        game.StepSeconds(1.5f);

        Assert.False(box.IsClose());
        Assert.Equal(-2, box.Position.Y, 0.1);
        Assert.Equal((2, 1), (GoodsAtLarge, Openings));
        Assert.InRange(box.Renderer.Alpha, 0.4f, 0.6f);

        game.StepSeconds(2.3f);
        // At 3.8 seconds the box is invisible but still exists; it is gone by 4.2.
        Assert.Equal((false, 0f), (box.IsDestroyed, box.Renderer.Alpha));
        game.StepSeconds(0.4f);
        Assert.True(box.IsDestroyed);
    }

    [Fact]
    public void Two_chest_keys_of_one_kind_count_once_and_do_not_upset_the_save()
    {
        var found = 0;
        InventoryItemsController.Instance.OnAddKey += _ => found++;
        // The keys lie in rows 1 and 2 of one column, so three digs down pass through both. The
        // cast needs earth still in the cell.
        Treasures.SpawnKey(KeyGuid, (FilledBlockController)MapController.getBC(14, 1, true)!);
        Treasures.SpawnKey(KeyGuid, (FilledBlockController)MapController.getBC(14, 2, true)!);

        game.WalkTo(14).Dig(Direction.Down, 3).StepSeconds(3);

        Assert.Equal((1, 0), (found, Treasures.keys.Count));
        // Nothing is asserted after this: the test fails if the restart throws.
        game.Restart();
    }

    [Fact]
    public void A_door_bars_the_way_until_its_key_is_found_and_then_stays_open()
    {
        var red = DoorDefinition.All[0];
        var place = new Vector2(13, -1);
        DoorsController.Instance.SpawnDoor(red.guid, place);
        DoorsController.SpawnDoorKey(red.keyGuid, (FilledBlockController)MapController.getBC(15, 1, true)!);

        game.WalkTo(14).Dig(Direction.Down, 2).Hold(Direction.Left).StepSeconds(1);
        // Holding left for a second leaves the dog in its column, as the door fills the cell
        // beside it.
        Assert.Equal((14, 1), game.Rest().DogCell);

        game.Dig(Direction.Right).StepSeconds(2);
        game.WalkTo(13).Restart();

        Assert.Equal((13, 1), game.DogCell);
        Assert.Equal(place, Assert.Single(DoorsController.Instance._doors, door => !door.IsClose()).Position);
    }
}
