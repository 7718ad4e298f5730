using Mudpaw.Dev;
using Mudpaw.Dog;
using Mudpaw.Economy;
using Mudpaw.Items;
using Mudpaw.Tests.World;
using Mudpaw.World;

using static Mudpaw.Tests.Items.ChestRooms;

namespace Mudpaw.Tests.Journeys;

/// <summary>
/// The garden's rooms that ask the most of a newcomer, entered by the bot's pilot from their doorstep: it has to get
/// to each chest alive and open it by its button.
/// </summary>
public sealed class GardenRoomTests : IDisposable
{
    private const string Rockfall = "2f4c0d3a-3b52-5fca-88e7-b69680c6e8fb";
    private const string Vault = "cd65db4d-dfcf-5849-983c-b4c592171f17";
    private const string FalseFloor = "c50e4e18-6e62-5695-a168-10d3b979b0d8";

    /// <summary>What a player wears by the time it digs this deep.</summary>
    private static readonly string[] DeepWear = ["hiking-pack", "explorer-hat", "star-glasses", "bell-collar", "clown-nose"];

    private readonly Play game = Play.NewGame();

    public GardenRoomTests() => Dressing.PutOn(DeepWear);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_pilot_digs_along_under_the_rockfall_stones_and_leaves_them_to_come_down_behind_it()
    {
        var (chest, column, row) = Chest(Rockfall);
        var doorstep = new Cell(column - 4, row - 3);
        Digging.Tunnel(doorstep.Column, doorstep.Row - 1, Direction.Down, 2);
        game.StandAt(doorstep.Column, doorstep.Row);
        var health = HealthController.Instance.Bar.Value;

        TravelTo(Cell.At(chest.Position));

        Assert.Equal(health, HealthController.Instance.Bar.Value, tolerance: 0.01);
        game.OpenByItsButton(chest);
    }

    /// <summary>The way in leads down the shaft under a stone; a newcomer who does not know better is hit by it.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_pilot_lets_the_vault_stone_come_down_beside_it_and_blasts_its_way_in(bool mindsStones)
    {
        var (chest, column, row) = Chest(Vault);
        MoneyController.Instance.SetMoney(1000);
        game.BuyGoods(Blasting.SmallTnt, Blasting.SmallTnt);

        // Above the roof, clear of the map's own stones.
        var over = new[] { column, column + 1 }
            .Select(across => new Cell(across, row - 6))
            .First(cell => !Routes.IsUnderStone(cell));
        Digging.Tunnel(over.Column, over.Row, Direction.Down);
        game.StandAt(over.Column, over.Row);
        var (health, hits) = (HealthController.Instance.Bar.Value, 0);
        Pilot.HurtByStone += CountHit;

        Assert.True(Blasting.TryBlow(game));
        TravelTo(new Cell(column - 3, row), mindsStones);
        Assert.True(Blasting.TryBlow(game));
        TravelTo(Cell.At(chest.Position), mindsStones);

        Pilot.HurtByStone -= CountHit;
        Assert.Equal(mindsStones ? 0 : 1, hits);
        Assert.Equal(mindsStones, HealthController.Instance.Bar.Value > health - 0.01);
        game.OpenByItsButton(chest);

        void CountHit() => hits++;
    }

    /// <summary>
    /// The map's own stones may stand outside the room, and its way in was a single cell wide: a hard stone there, on
    /// a square one, shut the room for good.
    /// </summary>
    [Fact]
    public void The_false_floor_room_lets_the_dog_in_past_stones_that_stop_up_its_old_doorway_and_over_its_pit()
    {
        var (chest, column, row) = Chest(FalseFloor);
        var doorway = new Cell(column - 8, row - 3);
        CaveGround.PutStone(doorway.Column, doorway.Row, isRound: true, isHard: true);
        CaveGround.PutStone(doorway.Column, doorway.Row + 1, isRound: false, isHard: true);

        TravelTo(Cell.At(chest.Position));

        Assert.True(DeathContoller.Instance.IsAlive);
        game.OpenByItsButton(chest);
    }

    /// <summary>
    /// Stones have come down over the way in between the room and the map's edge, and the room's own stones stand
    /// between walls: no side lets the dog dig under a round one there. The pilot finds that out on its first try, and
    /// the bot blasts its way in on the same outing.
    /// </summary>
    [Fact]
    public void A_stone_over_the_rockfall_room_that_cannot_be_dropped_is_blasted_round()
    {
        var (chest, column, row) = Chest(Rockfall);
        MoneyController.Instance.SetMoney(1000);
        game.BuyGoods(Blasting.SmallTnt, Blasting.SmallTnt);
        game.WithPlainEarth(1, column - 3, row - 4);
        var band = row - 5;
        foreach (var across in new[] { 1, 3, 4 })
            CaveGround.PutStone(across, band, isRound: false);

        CaveGround.PutRoundStone(2, band - 1);
        Digging.Tunnel(2, band - 4, Direction.Down, 2);
        game.StandAt(2, band - 3);
        var bot = new Dev.Bot(game, new OneChest(Cell.At(chest.Position)), new WorldTable(""));

        bot.DigUntilItIsTimeToGo();

        Assert.False(chest.IsClose());
    }

    private sealed class OneChest(Cell chest) : GardenPlan
    {
        public override IEnumerable<Cell> Goals => base.Goals.Where(goal => goal == chest);
    }

    private void TravelTo(Cell goal, bool mindsStones = true) => Assert.True(
        game.TryTravel(cell => cell == goal, mindsStones: mindsStones),
        $"stuck at {game.DogCell}\n{MapPicture.Around(goal)}");
}
