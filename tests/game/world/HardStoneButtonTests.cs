/*
 * Checks when a hard stone offers its button to the dog and that the button spends the TNT. One
 * test digs a cell around the stone, stands the dog in it and clicks the button if it should show.
 * The other puts the stone under the dog during the tutorial, where no button may appear until the
 * tutorial is skipped.
 */
using Mudpaw.Dog;
using Mudpaw.Items;
using Mudpaw.Tests.Items;
using Mudpaw.Tutorial;
using Mudpaw.World;

namespace Mudpaw.Tests.World;

/// <summary>The hard stone's button, in a new game, with a TNT in the bag.</summary>
public sealed class HardStoneButtonTests
{
    private const int StoneColumn = 11;
    private const int StoneRow = 4;

    private static bool HasTnt => InventoryItemsController.Instance.IsHaveTntInInventory();

    // The zone reaches a dog beside the stone or on it, not one that stands a corner away.
    [Theory]
    [InlineData(-1, 0, true)]
    [InlineData(1, 0, true)]
    [InlineData(0, -1, true)]
    [InlineData(-1, -1, false)]
    [InlineData(1, 1, false)]
    public void A_dog_beside_or_on_a_hard_stone_gets_the_button_which_uses_the_tnt(int across, int down, bool shows)
    {
        using var game = Play.NewGame().WithPlainEarth(6, 16, 8);
        CaveGround.PutRoundStone(StoneColumn, StoneRow, isHard: true);
        InventoryItemsController.Instance.SetItemToSlot(Goods.WithId("tnt_small"), onlyInventory: true);
        // Offset (0, -1) gives column 11, row 3, on top of the stone; (-1, -1) gives (10, 3),
        // which meets it at a corner.
        var (column, row) = (StoneColumn + across, StoneRow + down);
        Digging.Tunnel(column, row, Direction.Down);
        game.StandAt(column, row);
        game.StepSeconds(1);

        Assert.Equal(shows, ChestRooms.ButtonShows);
        if (shows)
        {
            game.Click("WorldButton/Action");
            game.StepSeconds(0.5f);
            Assert.False(HasTnt);
        }
    }

    [Fact]
    public void While_the_first_steps_are_taught_a_stone_under_the_dog_offers_nothing()
    {
        using var game = Play.NewGameWithTutorial();
        game.Await(TutorialSceneTypes.FIRST_MOVE);
        CaveGround.PutRoundStone(game.DogCell.Column, 0, isHard: true);
        game.StepSeconds(1);
        Assert.False(ChestRooms.ButtonShows);

        TutorialSceneController.Instance.SkipAll();
        var column = game.DogCell.Column;
        // The dog walks three cells off and back, so that he comes upon the stone anew after the
        // tutorial.
        game.WalkTo(column + 3).WalkTo(column).StepSeconds(1);
        Assert.True(ChestRooms.ButtonShows);
    }
}
