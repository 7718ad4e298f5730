using Mudpaw.Dog;
using Mudpaw.Dev;
using Mudpaw.Economy;
using Mudpaw.Items;
using Mudpaw.Tests.World;
using Mudpaw.World;

using static Mudpaw.Tests.Items.ChestRooms;

namespace Mudpaw.Tests.Items;

/// <summary>
/// The quarry's hardest rooms, played from their doorstep by pointer: each chest must show its button to a dog that
/// gets in as a player would, and open. Rooms that chance places stand where chance put them on seed 1, so the ways in
/// are counted from the chest.
/// </summary>
public sealed class QuarryChestTests : IDisposable
{
    private const string SledRun = "d252ea98-700d-5141-91e5-fa3833757879";
    private const string CranePit = "c1928d76-2623-59f0-ab9b-2eac8280de6e";
    private const string GraniteDoor = "99fd2d6a-7fef-5c0d-ade0-c0750a6b5041";
    private const string WormShaft = "3434b7db-0cfc-5466-a1ed-e663f9abb9ce";
    private const string CrystalCave = "50b9a6b9-af8f-5af2-a545-b2ae122b187f";
    private const string LoopGallery = "314b210b-f26e-535d-80eb-599352c0991b";
    private const string DeepVault = "9712ff44-33e7-5a98-92ab-733b1eab0d9d";

    /// <summary>What a player has bought by the time the garden is done and the quarry is deep: it digs to its bottom.</summary>
    private static readonly string[] DeepWear =
        ["hiking-pack", "explorer-hat", "star-glasses", "bell-collar", "clown-nose", "treasure-chest", "wizard-hat", "ice-goggles"];

    private readonly Play game = Play.NewGame();

    public QuarryChestTests()
    {
        game.GoTo(1);
        Dressing.PutOn(DeepWear);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_sled_run_chest_opens_to_the_dog_at_the_bottom_of_the_shaft_beside_it()
    {
        var (chest, column, row) = Chest(SledRun);
        game.StandAt(column + 1, row);

        game.OpenByItsButton(chest);
    }

    [Fact]
    public void The_crane_pit_chest_opens_to_a_dog_that_digs_down_the_shaft_beside_the_thorns()
    {
        // The dog digs only sideways and down, so the way in has to come from above.
        var (chest, column, row) = Chest(CranePit);
        Digging.Tunnel(column + 2, row - 3, Direction.Down);
        game.StandAt(column + 2, row - 3);

        game.Dig(Direction.Down).StepSeconds(1);
        Assert.Equal((column + 2, row), game.DogCell);
        game.WalkTo(column);
        game.OpenByItsButton(chest);
    }

    [Fact]
    public void The_granite_door_opens_with_the_key_from_under_the_stone_in_the_cleft()
    {
        var (chest, column, row) = Chest(GraniteDoor);
        var left = column - 5;
        Digging.Tunnel(left, row - 5, Direction.Down);
        game.StandAt(left, row - 5);

        game.Dig(Direction.Down, 3).Dig(Direction.Right, 4).StepSeconds(1);
        Assert.True(DoorsController.CheckKey(DoorAt(left + 1, row).Definition));

        game.WalkTo(left).Dig(Direction.Down, 2).WalkTo(column);
        Assert.False(DoorAt(left + 1, row).IsClose());
        game.OpenByItsButton(chest);
    }

    /// <summary>The room's doorway lay on its edge, and stones there, stacked as chance laid them, sealed it.</summary>
    [Fact]
    public void The_worm_shaft_lets_a_dog_in_from_above_when_stones_stop_up_its_doorway()
    {
        var (chest, column, row) = Chest(WormShaft);
        var doorway = new Cell(column - 2, row - 2);
        CaveGround.PutStone(doorway.Column, doorway.Row, isRound: true, isHard: true);
        CaveGround.PutStone(doorway.Column, doorway.Row + 1, isRound: true, isHard: true);
        var above = new Cell(column, row - 5);
        Digging.Tunnel(above.Column, above.Row, Direction.Down);
        game.StandAt(above.Column, above.Row);

        TravelTo(new Cell(column + 1, row), above);
        game.WalkTo(column);
        game.OpenByItsButton(chest);
    }

    /// <summary>
    /// A hard stone stops up the only shaft down to the room, and the earth under it is walled in, so that the dog
    /// cannot dig round to let it fall. A small TNT set on the stone takes it with its cell: the bot's way goes there.
    /// </summary>
    [Fact]
    public void The_worm_shaft_opens_to_a_dog_that_blasts_the_hard_stone_it_could_not_drop()
    {
        var (chest, column, row) = Chest(WormShaft);
        var (stone, goal) = (new Cell(column, row - 5), new Cell(column + 1, row));
        MoneyController.Instance.SetMoney(1000);
        game.BuyGoods(Blasting.SmallTnt);
        WallIn(column, row);
        Digging.Tunnel(column, row - 10, Direction.Right, 3);
        Digging.Tunnel(column, row - 9, Direction.Down, 4);
        CaveGround.PutStone(stone.Column, stone.Row, isRound: true, isHard: true);
        game.StandAt(column, stone.Row - 1);

        HashSet<Cell> stuck = [];
        Assert.False(game.TryTravel(cell => cell == goal, stuckStones: stuck));
        Assert.Equal([stone], stuck);

        var here = Cell.At(game.Dog.Position);
        var way = Routes.Find(here, cell => cell == goal, blasts: true, stuckStones: stuck)!;
        var blasted = way.FindIndex(cell => Routes.NeedsBlast(cell, stuck));
        Assert.Equal(stone, way[blasted]);
        Assert.Equal(stone.Above, blasted > 0 ? way[blasted - 1] : here);

        game.Travel(stone.Above);
        Assert.True(Blasting.TryBlow(game));
        Assert.Null(Routes.StoneIn(stone));

        TravelTo(goal, stone);
        game.WalkTo(column);
        game.OpenByItsButton(chest);
    }

    /// <summary>
    /// No digging reaches the chest: the way in is the fall through the floor. The corridor's doorway lay on the room's
    /// edge, and chance's stones there sealed it.
    /// </summary>
    [Fact]
    public void The_crystal_cave_lets_a_dog_in_from_above_when_stones_stop_up_its_doorway_and_drops_it_to_the_chest()
    {
        var (chest, column, row) = Chest(CrystalCave);
        var (door, corridor) = (column - 4, row - 3);
        CaveGround.PutStone(door - 1, corridor, isRound: true, isHard: true);
        CaveGround.PutStone(door - 1, corridor + 1, isRound: false, isHard: true);
        var above = new Cell(door, corridor - 3);
        Digging.Tunnel(above.Column, above.Row, Direction.Down);
        game.StandAt(above.Column, above.Row);

        TravelTo(new Cell(column - 1, row), above);
        game.WalkTo(column);
        game.OpenByItsButton(chest);
    }

    [Fact]
    public void Big_dynamite_breaches_the_loop_gallery_and_the_dog_drops_from_the_run_into_the_chest_nook()
    {
        var (chest, column, row) = Chest(LoopGallery);
        var (outside, run) = (column + 7, row - 1);
        Digging.Tunnel(outside, run, Direction.Right, 8);
        MoneyController.Instance.SetMoney(1000);
        game.BuyGoods("tnt_big");
        game.StandAt(outside, run);
        game.UseSlot(ItemPanelController.Instance.GetElementWithTnt()!.slotNumber).WalkTo(outside + 7);
        game.StepSeconds(14);
        Assert.IsType<EmptyBlockController>(MapController.getBC(outside - 1, run, true));

        // The blast or a stone that it loosened may have sent the dog home; it comes back along the top run.
        game.StepUntil(() => DeathContoller.Instance.IsAlive, 200, "the dog is awake");
        game.StandAt(column + 2, run);
        game.WalkTo(column).Hold(Direction.Down).StepSeconds(0.5f);
        game.Release();
        Assert.Equal((column, row), game.DogCell);
        game.OpenByItsButton(chest);
    }

    [Fact]
    public void The_deep_vault_opens_through_its_roof_its_key_and_the_shaft_that_its_stone_falls_down()
    {
        var (chest, column, row) = Chest(DeepVault);
        var left = column - 3;

        // The roof's square stone is what a small dynamite clears.
        Digging.Tunnel(column, row - 7, Direction.Down, 2);
        MapController.Instance.ExplodeZone(0, new Vector2(column, -(row - 5)));
        game.StandAt(column, row - 7);

        game.Dig(Direction.Down).StepSeconds(1);
        Assert.True(DoorsController.CheckKey(DoorAt(left + 1, row).Definition));

        game.WalkTo(column - 1).Dig(Direction.Down).Dig(Direction.Left, 2).Dig(Direction.Down, 3).WalkTo(column);
        game.OpenByItsButton(chest);
    }

    /// <summary>
    /// Walls the worm shaft's two doorways, from above and from its edge, with stone that only a big blast removes, up
    /// to ten rows above the chest, and leaves the chest's own column open.
    /// </summary>
    private static void WallIn(int column, int row)
    {
        Cell[] walls = [new(column - 2, row - 2), .. Column(column - 1, row - 9, row - 3), .. Column(column + 1, row - 9, row - 4)];
        foreach (var wall in walls)
            CaveGround.PutStone(wall.Column, wall.Row, isRound: false, isHard: true);

        static IEnumerable<Cell> Column(int column, int top, int bottom) =>
            Enumerable.Range(top, bottom - top + 1).Select(row => new Cell(column, row));
    }

    private void TravelTo(Cell goal, Cell shown) => Assert.True(
        game.TryTravel(cell => cell == goal), $"stuck at {game.DogCell}\n{Journeys.MapPicture.Around(shown)}");

    private static DoorBehaviour DoorAt(int column, int row) =>
        DoorsController.Instance._doors.Single(door => door.Position == new Vector2(column, -row));
}
