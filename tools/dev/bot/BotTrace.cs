using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>With BOT_TRACE set, the bot says what it tried on the way to each goal, for finding where it goes wrong.</summary>
public static class BotTrace
{
    private static readonly bool IsOn = Environment.GetEnvironmentVariable("BOT_TRACE") is not null;

    public static void Line(Play game, string line)
    {
        if (IsOn)
            Console.WriteLine($"    {game.SecondsPlayed / 60:0.0} {line}");
    }

    /// <summary>The cells round one, a sign each: open, earth, square stone, hard stone, round stone, other.</summary>
    public static void Map(Cell middle, int reach = 4)
    {
        if (!IsOn)
            return;

        var stones = StonesController.Instance.CircleStonesList.Select(stone => Cell.At(stone.Position)).ToHashSet();
        for (var row = middle.Row - reach; row <= middle.Row + reach; row++)
        {
            var line = new System.Text.StringBuilder($"      {row,3} ");
            for (var column = middle.Column - 2 * reach; column <= middle.Column + 2 * reach; column++)
            {
                var cell = new Cell(column, row);
                line.Append(cell == middle ? '@' : stones.Contains(cell) ? 'o' : Sign(cell));
            }

            Console.WriteLine(line);
        }
    }

    private static char Sign(Cell cell) => cell.Block switch
    {
        null => cell.IsLawn ? '_' : '?',
        { IsEmpty: true } => ' ',
        FilledBlockController { IsFloorFall: true } => '~',
        FilledBlockController { ContainType: ContainObjectType.UndigableStone } => '=',
        FilledBlockController { ContainType: ContainObjectType.AdminStone } => '#',
        FilledBlockController { ContainType: ContainObjectType.Spike } => '^',
        FilledBlockController { IsDigable: true } => '.',
        _ => 'X',
    };
}
