using Mudpaw.Dev;
using Mudpaw.Dog;
using Mudpaw.Economy;
using Mudpaw.Items;
using Mudpaw.World;

namespace Mudpaw.Tests.Journeys;

/// <summary>
/// The garden's rooms that ask the most of a newcomer, entered by the bot's pilot from their doorstep: it has to get
/// to each chest alive and open it by its button.
/// </summary>
public sealed class GardenRoomTests : IDisposable
{
    private const string Rockfall = "2f4c0d3a-3b52-5fca-88e7-b69680c6e8fb";
    private const string Vault = "cd65db4d-dfcf-5849-983c-b4c592171f17";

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
        StartAt(doorstep);
        var health = HealthController.Instance.Bar.Value;

        TravelTo(Cell.At(chest.Position));

        Assert.Equal(health, HealthController.Instance.Bar.Value, tolerance: 0.01);
        OpenAndCheck(chest);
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
        var over = new[] { column, column + 1 }.Select(across => new Cell(across, row - 6)).First(cell => !Routes.IsUnderStone(cell));
        Digging.Tunnel(over.Column, over.Row, Direction.Down);
        StartAt(over);
        var (health, hits) = (HealthController.Instance.Bar.Value, 0);
        Pilot.HurtByStone += CountHit;

        Assert.True(Blasting.TryBlow(game));
        TravelTo(new Cell(column - 3, row), mindsStones);
        Assert.True(Blasting.TryBlow(game));
        TravelTo(Cell.At(chest.Position), mindsStones);

        Pilot.HurtByStone -= CountHit;
        Assert.Equal(mindsStones ? 0 : 1, hits);
        Assert.Equal(mindsStones, HealthController.Instance.Bar.Value > health - 0.01);
        OpenAndCheck(chest);

        void CountHit() => hits++;
    }

    private static (ChestBehaviour Chest, int Column, int Row) Chest(string guid)
    {
        var chest = BoxesAndChestsController.Instance.chests.Single(chest => chest.ItemGUIDString == guid);
        return (chest, Maths.RoundToInt(chest.Position.X), -Maths.RoundToInt(chest.Position.Y));
    }

    private void TravelTo(Cell goal, bool mindsStones = true) => Assert.True(
        game.TryTravel(cell => cell == goal, mindsStones: mindsStones),
        $"stuck at {game.DogCell}\n{MapDump.Around(goal)}");

    private void StartAt(Cell cell)
    {
        PlayerController.Instance.Position = cell.Position;
        game.StepSeconds(1);
        game.Rest();
    }

    private void OpenAndCheck(ChestBehaviour chest)
    {
        game.Rest().StepSeconds(0.5f);
        Assert.NotNull(Play.Locate("WorldButton/Action"));
        game.Click("WorldButton/Action");
        game.StepSeconds(3);
        Assert.False(chest.IsClose(), $"closed, the dog at {game.DogCell}");
    }
}

internal static class MapDump
{
    public static string Around(Cell middle, int reach = 7)
    {
        var stones = StonesController.Instance.CircleStonesList.Select(s => Cell.At(s.Position)).ToHashSet();
        var lines = new List<string>();
        for (var row = middle.Row - reach; row <= middle.Row + reach; row++)
        {
            var line = $"{row,3} ";
            for (var column = Math.Max(0, middle.Column - reach * 2); column <= middle.Column + reach * 2; column++)
            {
                var cell = new Cell(column, row);
                line += stones.Contains(cell) ? 'o' : cell.Block switch
                {
                    null => '?',
                    { IsEmpty: true } => ' ',
                    FilledBlockController { ContainType: ContainObjectType.UndigableStone } => '=',
                    FilledBlockController { ContainType: ContainObjectType.AdminStone } => '#',
                    FilledBlockController { IsFloorFall: true } => '~',
                    FilledBlockController { ContainType: ContainObjectType.Item } => 'i',
                    FilledBlockController { IsDigable: false } => 'X',
                    _ => '.',
                };
            }

            lines.Add(line);
        }

        return string.Join('\n', lines);
    }
}
