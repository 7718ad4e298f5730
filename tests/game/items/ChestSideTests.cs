/*
 * Digs the dog down a shaft near the topmost chest of a new game and checks whether the world
 * button then shows.
 */
using Mudpaw.Items;
using Mudpaw.World;

using static Mudpaw.Tests.Items.ChestRooms;

namespace Mudpaw.Tests.Items;

public sealed class ChestSideTests : IDisposable
{
    private readonly Play game = Play.NewGame();

    public void Dispose() => game.Dispose();

    /// <summary>A dog beside the chest can open it, and so need not stand on it and hide it.</summary>
    [Theory]
    [InlineData(9, 0, true)]
    [InlineData(11, 0, true)]
    [InlineData(9, 1, false)]
    public void The_first_chest_offers_its_button_to_a_dog_in_the_cell_beside_it(int column, int away, bool offers)
    {
        // Rows grow as Y falls, so the smallest negated Y picks the topmost chest.
        var (_, chestColumn, row) = WithCell(BoxesAndChestsController.Instance.chests.MinBy(chest => -chest.Position.Y)!);
        Assert.Equal((10, 4), (chestColumn, row));

        game.WalkTo(column).Dig(Direction.Down, row);
        // Column 9 with away 1 ends in column 8, two cells from the chest, where no button may
        // show.
        if (away > 0)
            game.Dig(Direction.Left, away);

        game.Rest().StepSeconds(1);
        Assert.Equal((column - away, row), game.DogCell);
        Assert.Equal(offers, ButtonShows);
    }
}
