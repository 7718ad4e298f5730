/*
 * Checks the hidden enemies that a new world is generated with: how many there are, how deep, in
 * what surroundings, and whether they survive a restart. Both tests read the controller's rows
 * through `Rows`, which gives them as sorted positions that can be compared between sessions.
 */
using Mudpaw.Hazards;
using Mudpaw.Items;
using Mudpaw.Persistence;
using Mudpaw.World;

namespace Mudpaw.Tests.Hazards;

public sealed class HiddenEnemyPlacementTests
{
    [Fact]
    public void A_new_location_hides_more_enemies_deeper_each_in_plain_earth_and_keeps_them_over_a_restart()
    {
        using var game = Play.NewGame();
        var hidden = Rows();
        var rows = hidden.Select(cell => -(int)cell.Y).ToList();

        Assert.Equal(33, hidden.Count);
        Assert.All(rows, row => Assert.InRange(row, 4, MapController.MAP_HEIGTH - 1));
        Assert.True(rows.Count(row => row < 15) < rows.Count(row => row >= 60));
        Assert.All(hidden, cell => Assert.True(IsInPlainEarth(cell), $"{cell} borders something"));
        // Straight after generation there are 29 warning zones for the 33 rows. After the restart
        // below the number of zones equals the number of rows.
        Assert.Equal(29, EnemiesController.Instance.cellOfIncellEnemiesColliders.Count);

        game.Restart();

        Assert.Equal(hidden, Rows());
        Assert.Equal(33, EnemiesController.Instance.cellOfIncellEnemiesColliders.Count);
    }

    /// <summary>Digging a block wakes one creature, so a second row for the same block would only be a doubled row.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void No_block_of_a_new_world_hides_two_creatures(int location)
    {
        using var game = Play.NewGame().GoTo(location);
        game.Restart();

        var twice = Rows().GroupBy(cell => cell).Where(rows => rows.Count() > 1).Select(rows => rows.Key);
        Assert.Equal([], twice);
    }

    /// <summary>
    /// Sorted by y and then x, so the deepest come first and the order in which rows were loaded
    /// does not matter.
    /// </summary>
    private static List<Vector2> Rows() =>
    [
        .. EnemiesController.Instance.cellsOfIncellEnemies
            .Select(row => new Vector2(row.PositionX, row.PositionY))
            .OrderBy(cell => cell.Y).ThenBy(cell => cell.X),
    ];

    private static bool IsInPlainEarth(Vector2 cell)
    {
        // Nine cells, the enemy's own included.
        var around = from dx in new[] { -1, 0, 1 }
                     from dy in new[] { -1, 0, 1 }
                     select MapController.getBC(cell + new Vector2(dx, dy));
        // A missing block is null and fails the pattern, so a cell at the map's edge does not
        // count as plain earth.
        var isEarth = around.All(near =>
            near is FilledBlockController { IsDigable: true, ContainType: ContainObjectType.None or ContainObjectType.Item });
        // Boxes are looked up apart from the blocks. The limit of 1.5 takes in a diagonal
        // neighbour at about 1.41 but not a box two cells away.
        return isEarth && !BoxesAndChestsController.Instance.boxes.Exists(box => Vector2.Distance(box.Position, cell) < 1.5f);
    }
}
