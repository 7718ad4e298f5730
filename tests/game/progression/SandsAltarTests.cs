using Mudpaw.Dev;
using Mudpaw.Dog;
using Mudpaw.Economy;
using Mudpaw.Items;
using Mudpaw.Progression;
using Mudpaw.World;

using Mudpaw.Tests.World;

using static Mudpaw.Tests.Items.ChestRooms;

namespace Mudpaw.Tests.Progression;

/// <summary>
/// The sands' shrines, played from their doorstep by pointer: a dog that gets in as a player would must see the
/// altar's button, and the altar must open. Rooms stand where chance put them on seed 1, so the ways in are counted
/// from the altar.
/// </summary>
public sealed class SandsAltarTests : IDisposable
{
    private const int SealedShrine = 2;
    private const int FailingFloorHall = 8;

    /// <summary>Rooms on the right half of the map stand from the column after this on, as near the middle as they go.</summary>
    private const int BeforeTheRightRooms = 37;

    /// <summary>What a player wears who has come through the quarry: the shrines tried here are within its light.</summary>
    private static readonly string[] QuarryWear =
        ["hiking-pack", "wizard-hat", "star-glasses", "bell-collar", "clown-nose", "treasure-chest"];

    private readonly Play game = Play.NewGame();

    public SandsAltarTests()
    {
        game.GoTo(2);
        Dressing.PutOn(QuarryWear);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_sealed_shrine_stays_shut_to_digging_and_opens_once_a_small_dynamite_breaks_its_wall()
    {
        var (altar, column, row) = Altar(SealedShrine);
        var outside = column + 2;
        MoneyController.Instance.SetMoney(1000);
        game.BuyGoods("tnt_small");
        Digging.Tunnel(outside, row, Direction.Right, 4);
        game.StandAt(outside, row);

        // The sandstone beside the altar does not give way to the dog.
        game.Hold(Direction.Left).StepSeconds(2);
        game.Release();
        Assert.Equal((outside, row), game.DogCell);
        Assert.False(ButtonShows);

        game.UseSlot(ItemPanelController.Instance.GetElementWithTnt()!.slotNumber).WalkTo(outside + 3);
        game.StepSeconds(10);
        game.StepUntil(() => DeathContoller.Instance.IsAlive, 200, "the dog is awake");

        game.StandAt(outside + 1, row);
        game.WalkTo(column);
        Assert.True(ButtonShows, $"no button for the dog at {game.DogCell}");
        game.Click("WorldButton/Action");
        game.StepSeconds(3);
        Assert.False(altar.IsClose());
    }

    /// <summary>
    /// A small TNT blows up the cells beside it and the one below, never the one above: a dog under the sealed shrine
    /// that blasts at the floor over its head spends its TNT for nothing, so the bot's way goes round to a side.
    /// </summary>
    [Fact]
    public void The_bots_way_into_the_sealed_shrine_from_below_blasts_no_stone_overhead()
    {
        var (_, column, row) = Altar(SealedShrine);
        var below = new Cell(column, row + 2);
        var shaft = column + 3;
        Digging.Tunnel(shaft, row - 3, Direction.Down, 6);
        Digging.Tunnel(below.Column, below.Row, Direction.Right, shaft - column);
        Digging.Tunnel(column + 2, row, Direction.Right);

        var way = Routes.Find(below, Beside.Cells([new Cell(column, row)]).Contains, blasts: true)!;
        var stone = way.FindIndex(Routes.IsBlastable);
        var blastedFrom = stone > 0 ? way[stone - 1] : below;
        Assert.NotEqual(blastedFrom.Above, way[stone]);
    }

    /// <summary>
    /// Three shrines stand against a side of the map. Their way in once faced that side, where the strip between the
    /// shrine and the side's wall is two or three cells wide, and a stone of the map's own there sealed the shrine.
    /// Each stone that could lie there is laid, and the dog still goes in from the map's middle and opens the altar.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(9)]
    public void A_shrine_against_the_map_side_is_entered_from_the_middle_past_stones_by_the_side(int number)
    {
        var (altar, column, row) = Altar(number);
        var isLeft = column < MapController.MAP_WIDTH / 2;
        var sideColumns = isLeft ? Enumerable.Range(1, 2) : Enumerable.Range(MapController.MAP_WIDTH - 4, 3);
        foreach (var side in sideColumns)
            StopUp(side, row - 6, row + 4);

        GoInFromTheMiddle(altar, isLeft, row);
    }

    /// <summary>
    /// The hall with the failing floor is entered by a door in its side wall. The cell before the door was the map's
    /// own, and a cave under it left the dog hanging there, where it cannot dig through the door. A cave is opened in
    /// the map's first column beside the hall, and the dog still gets in.
    /// </summary>
    [Fact]
    public void A_cave_before_the_hall_door_leaves_the_dog_a_floor_to_dig_in_from()
    {
        var (altar, _, row) = Altar(FailingFloorHall);
        Digging.Tunnel(BeforeTheRightRooms, row - 3, Direction.Down, 3);

        GoInFromTheMiddle(altar, isLeft: false, row);
    }

    /// <summary>The dog starts a few rows above the shrine, towards the middle, and travels to the altar and opens it.</summary>
    private void GoInFromTheMiddle(AltarBehaviour altar, bool isLeft, int row)
    {
        var start = (Column: isLeft ? 18 : 33, Row: row - 8);
        Digging.Tunnel(start.Column, start.Row, Direction.Down);
        game.StandAt(start.Column, start.Row);
        var beside = Beside.Cells([Cell.At(altar.Position)]).ToHashSet();
        var isThere = game.TryTravel(beside.Contains);
        Assert.True(isThere, $"stuck at {game.DogCell}\n{CellPicture.Around(Cell.At(altar.Position))}");

        Beside.StepIn(game, Cell.At(game.Dog.Position), [Cell.At(altar.Position)]);
        game.OpenByItsButton(altar);
    }

    /// <summary>Lays a hard stone in each cell of earth in a column's stretch.</summary>
    private static void StopUp(int column, int top, int bottom)
    {
        for (var row = top; row <= bottom; row++)
        {
            if (MapController.getBC(column, row, true) is FilledBlockController { IsDigable: true, ContainType: ContainObjectType.None })
                CaveGround.PutStone(column, row, isRound: false, isHard: true);
        }
    }

    private static (AltarBehaviour Altar, int Column, int Row) Altar(int number)
    {
        var altars = BoxesAndChestsController.Instance.chests.OfType<AltarBehaviour>();
        return WithCell(altars.Single(each => each.index == number));
    }
}
