/*
 * Checks where a new garden puts its sleeping slugs and worms, for three fixed seeds. Positions
 * are turned into columns and rows, with the row being the negated y, and compared with the map's
 * blocks.
 */
using Mudpaw.Hazards;
using Mudpaw.World;

namespace Mudpaw.Tests.Hazards;

public sealed class GardenCreatureTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(7)]
    public void A_new_garden_has_slugs_asleep_in_pockets_of_their_own_more_of_them_deeper_and_worms_in_two_rooms(int seed)
    {
        using var game = Play.NewGame(seed);
        var enemies = EnemiesController.Instance;
        // Kept in the order of `shellEnemies`, because `Zip` below pairs each slug with its row by
        // position in the list.
        var rows = enemies.shellEnemies.Select(slug => -Maths.RoundToInt(slug.ShellPosition.Y)).ToList();

        Assert.True(rows.Count(row => row < 15) <= 1, "few near the top");
        Assert.True(rows.Count(row => row >= 60) > rows.Count(row => row is >= 15 and < 35), "more deeper down");
        Assert.All(enemies.shellEnemies, slug => Assert.Equal(EnemyState.Sleep, slug.state));
        foreach (var (slug, row) in enemies.shellEnemies.Zip(rows))
        {
            var column = Maths.RoundToInt(slug.Position.X);
            Assert.IsAssignableFrom<EmptyBlockController>(MapController.getBC(column, row, true));
            // With all eight neighbours filled, no two pockets can touch, even at a corner.
            foreach (var side in Directions.AllEight)
                Assert.IsType<FilledBlockController>(MapController.getBC(new Vector2(column, -row) + side.Step()));
        }

        // Sorted, since either room may be generated first.
        Assert.Equal([5, 7], enemies.lines.Select(line => line.xSize).Order());
        Assert.All(enemies.lines, line => Assert.Equal(EnemyState.Sleep, line.enemy.state));
    }
}
