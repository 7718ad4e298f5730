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
    private const int ScarabCorridor = 3;
    private const int KeyedTomb = 6;
    private const int FailingFloorHall = 8;

    /// <summary>Rooms on the right half of the map stand from the column after this on, as near the middle as they go.</summary>
    private const int BeforeTheRightRooms = 37;

    /// <summary>A column towards the middle from the rooms on the right half of the map.</summary>
    private const int MiddleRight = 33;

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
        ClearTheRoof(outside, row, 4);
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

    /// <summary>
    /// Three shrines are entered by digging sideways out of the cell before their way in, which takes a floor under
    /// the dog. That floor was earth: a dog that dug straight down there, as a player digging for finds does, took it
    /// away, and the shrine could never be entered again. The dog digs down there by the joystick for as long as it
    /// goes, and still gets in.
    /// </summary>
    [Theory]
    [InlineData(5, -4, 0)]
    [InlineData(7, 4, -1)]
    [InlineData(8, -5, -3)]
    public void A_dog_that_digs_down_before_a_shrines_way_in_can_still_dig_in(int number, int across, int down)
    {
        var (altar, column, row) = Altar(number);
        var before = (Column: column + across, Row: row + down);
        Digging.Tunnel(before.Column, before.Row - 1, Direction.Down);
        game.StandAt(before.Column, before.Row - 1);
        game.Hold(Direction.Down).StepSeconds(6);
        game.Release();
        game.Rest();

        TravelInAndOpen(altar);
    }

    /// <summary>
    /// The scarab's corridor ended in a cell of earth. Where something hard stood over that cell and the dog had dug a
    /// shaft down the column beside it, no floor was left to dig in from, and the shrine was shut for good. The mouth of
    /// the corridor now reaches the edge of the room, and a dog flying in that shaft goes in.
    /// </summary>
    [Fact]
    public void The_scarab_corridor_is_entered_from_a_shaft_dug_beside_its_mouth()
    {
        var (altar, column, row) = Altar(ScarabCorridor);
        var mouth = (Column: column + 4, Row: row - 2);
        CaveGround.PutStone(mouth.Column, mouth.Row - 2, isRound: false, isHard: true);
        Digging.Tunnel(mouth.Column + 1, mouth.Row - 2, Direction.Down, 6);

        GoInFromTheMiddle(altar, isLeft: true, row);
    }

    /// <summary>
    /// A hard stone that came down the shaft before the tomb's door lies in its doorway, on the tomb's stone floor,
    /// where no dig drops it. A small TNT breaks it: the bot's way in leads through it only with one, and once the dog
    /// has blown it up from the shaft above it, the way in is open.
    /// </summary>
    [Fact]
    public void A_hard_stone_fallen_into_the_tombs_doorway_is_blown_away()
    {
        var (altar, column, row) = Altar(KeyedTomb);
        MoneyController.Instance.SetMoney(1000);
        game.BuyGoods(Blasting.SmallTnt);
        FetchTheKey(altar);
        var doorway = new Cell(column - 5, row);
        Digging.Tunnel(doorway.Column, row - 4, Direction.Down, 5);
        var above = new Vector2(doorway.Column, 1 - row);
        StonesController.Instance.SpawnCircleStoneFree(above.X, above.Y, new(), spriteName: null, isUnDestroy: true);
        game.StepSeconds(3);
        var beside = Beside.Cells([Cell.At(altar.Position)]).ToHashSet();
        var here = Cell.At(game.Dog.Position);
        Assert.NotNull(Routes.StoneIn(doorway));
        Assert.Null(Routes.Find(here, beside.Contains));

        Assert.Contains(doorway, Routes.Find(here, beside.Contains, blasts: true)!);

        game.StandAt(doorway.Column, row - 1);
        Assert.True(Blasting.TryBlow(game));

        Assert.Null(Routes.StoneIn(doorway));
        Assert.NotNull(Routes.Find(Cell.At(game.Dog.Position), beside.Contains));
    }

    /// <summary>
    /// A blast took the cell under an altar, which stays where it stood, over a drop. The dog only passes through the
    /// button's zone: from above it drops through it, from beside it walks off into it, from below it has dropped past
    /// it and flies back up. The bot presses the button as the dog goes by, and the altar opens.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    public void An_altar_over_a_drop_is_opened_as_the_dog_passes_through_its_zone(int across, int down)
    {
        var (altar, column, row) = Altar(SealedShrine);
        Digging.Tunnel(column, row - 3, Direction.Down, 3);
        Digging.Tunnel(column, row + 1, Direction.Down, 2);
        Digging.Tunnel(column + 1, row, Direction.Right, 2);

        var goal = new Cell(column + across, row + down);
        PlayerController.Instance.Position = goal.Position;
        game.Step();

        new SandsPlan().Reached(game, goal);

        Assert.False(altar.IsClose(), $"closed, the dog at {game.DogCell}\n{CellPicture.Around(Cell.At(altar.Position))}");
    }

    /// <summary>Digs from the lawn down into the sandstone cup above the tomb, for its key.</summary>
    private void FetchTheKey(AltarBehaviour altar)
    {
        var key = ItemsController.Instance.Items.Where(item => item.IsDoorKey)
            .MinBy(item => Vector2.Distance(item.Position, altar.Position))!;
        var cup = Cell.At(key.Position);
        game.StandAt(cup.Column, -1);
        Assert.True(game.TryTravel(cell => cell == cup), $"stuck at {game.DogCell}\n{CellPicture.Around(cup)}");
        game.StepUntil(() => key.state is not (ItemState.Underground or ItemState.Free), 5, "the key is in the bag");
    }

    /// <summary>The dog starts a few rows above the shrine, towards the middle, and travels to the altar and opens it.</summary>
    private void GoInFromTheMiddle(AltarBehaviour altar, bool isLeft, int row)
    {
        var start = (Column: isLeft ? 18 : MiddleRight, Row: row - 8);
        Digging.Tunnel(start.Column, start.Row, Direction.Down);
        game.StandAt(start.Column, start.Row);
        TravelInAndOpen(altar);
    }

    private void TravelInAndOpen(AltarBehaviour altar)
    {
        var beside = Beside.Cells([Cell.At(altar.Position)]).ToHashSet();
        var isThere = game.TryTravel(beside.Contains);
        Assert.True(isThere, $"stuck at {game.DogCell}\n{CellPicture.Around(Cell.At(altar.Position))}");

        Beside.StepIn(game, Cell.At(game.Dog.Position), [Cell.At(altar.Position)]);
        game.OpenByItsButton(altar);
    }

    /// <summary>
    /// Breaks the round stones that chance put over a run of cells: one would drop into the run as it is dug, and stand
    /// in the dog's way.
    /// </summary>
    private static void ClearTheRoof(int column, int row, int length)
    {
        var roof = Enumerable.Range(column, length).Select(each => new Cell(each, row - 1)).ToHashSet();
        var overhead = StonesController.Instance.CircleStonesList.Where(stone => roof.Contains(Cell.At(stone.Position)));
        foreach (var stone in overhead.ToList())
            stone.Break();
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
