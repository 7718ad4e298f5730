/*
 * Checks where garden maps come from: the tutorial lays one on the ground, walking back over it
 * puts it in the bag, and new games from three seeds have none lying about. The same filter,
 * MapsIn, serves for the items in the world and for those in the bag, so a second map would fail
 * either Assert.Single.
 */
using Mudpaw.Dev;
using Mudpaw.Items;
using Mudpaw.Tutorial;

namespace Mudpaw.Tests.Tutorial;

/// <summary>The man hands the dog a map of the garden, which only he gives.</summary>
public sealed class TutorialMapTests
{
    private static LocationItemData GardenMap => Loot.Kind("garden_map");

    private static IEnumerable<ItemBehaviour> MapsIn(IEnumerable<ItemBehaviour> items) =>
        items.Where(item => item.iteminside == GardenMap);

    [Fact]
    public void The_man_lays_a_map_at_his_feet_and_picking_it_up_ends_the_lesson()
    {
        using var game = Play.NewGameWithTutorial();
        game.PlayToMap();

        var map = Assert.Single(MapsIn(ItemsController.Instance.Items));
        Assert.Equal(ItemState.Free, map.state);
        Assert.InRange(map.Position.X, 5.3f, 7.3f);

        game.WalkUntil(-1, TutorialSceneTypes.DIALOG_MAN5);
        Assert.Single(MapsIn(BagController.Instance.GetItemsList()));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void No_garden_buries_the_map(int seed)
    {
        using var game = Play.NewGame(seed, withFirstComic: false);

        Assert.Empty(MapsIn(ItemsController.Instance.Items));
    }
}
