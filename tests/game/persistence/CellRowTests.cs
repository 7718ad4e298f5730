using Mudpaw.Dog;
using Mudpaw.Hazards;
using Mudpaw.Persistence;
using Mudpaw.Tests.Hazards;
using Mudpaw.World;
using static Mudpaw.Tests.Hazards.Burrow;

namespace Mudpaw.Tests.Persistence;

public sealed class CellRowTests : IDisposable
{
    private readonly Burrow burrow = new();

    private Play Game => burrow.Game;

    public void Dispose() => burrow.Dispose();

    /// <summary>
    /// A slug digs through to the dog, and the game is closed before it is through. The save holds the cell dug, as the
    /// map has it, in one row: also when the dog has just dug down beside it, and so asked for the cells around its own
    /// to be written, the slug's half-dug one among them.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cell_that_a_slug_is_digging_when_the_game_closes_has_one_row(bool digBeside)
    {
        var home = Cell(Shaft + 3, Depth);
        var slug = Enemies.SpawnShellEnemy(
            home, home - new Vector2(0, EnemiesController.ShellDrop), EnemyState.Sleep,
            EnemiesController.NewRow(EnemiesTypes.SHELL, home), isLoad: false);
        Game.Dig(Direction.Right);
        burrow.Until(() => slug.state == EnemyState.Dig, 5, "the slug digs toward the dog");
        var dug = slug.DugBlock!.Position;

        if (digBeside)
        {
            Game.Hold(Direction.Down);
            burrow.Until(() => Game.Dog._digObject?.Position.Y < -Depth - 1.5f, 3, "the dog has dug one cell down");
        }

        Assert.Equal(EnemyState.Dig, slug.state);

        List<string> rows = [];
        Game.Relaunch(() => rows = new SaveSql(Game.DataFolder).Run(
            $"SELECT BlockType FROM DBDataUBlock WHERE Level = 0 AND PositionX = {dug.X} AND PositionY = {dug.Y}"));

        Assert.Equal([$"{(int)BlockType.EMPTY}"], rows);
        Game.Continue();
        Assert.IsType<EmptyBlockController>(MapController.getBC(dug));
    }
}
