using Mudpaw.Items;
using Mudpaw.Persistence;
using Mudpaw.Progression;
using Mudpaw.World;

namespace Mudpaw.Tests.Progression;

public sealed class PortalTests : IDisposable
{
    private const float CollectionsColumn = 6.5f;
    private const float PortalColumn = 45.5f;

    private readonly Play game = Play.NewGame();

    private static PortalController Portal => PortalController.Instance;

    private static BoxesAndChestsController Treasures => BoxesAndChestsController.Instance;

    private static DBDataPortal? SavedRow =>
        DBController.Instance.GetParamData(SaveController.PORTAL_DATA, 0)?.ObjectValue as DBDataPortal;

    public void Dispose() => game.Dispose();

    /// <summary>Plays on until every place of the stand shows its part, and says when each did.</summary>
    private List<float> SetMoments()
    {
        var moments = new List<float>();
        var places = LevelPortalBehaviour.Instance.PartsOnGround;
        while (moments.Count < places.Count)
        {
            game.StepUntil(() => places.Count(place => place.Active) > moments.Count, 2, "the next part is set");
            moments.Add(game.SecondsPlayed);
        }

        return moments;
    }

    [Fact]
    public void Ten_parts_from_the_chests_handed_in_open_the_portal_to_the_next_location()
    {
        game.WalkTo(10).Dig(Direction.Down, 4).StepSeconds(1.5f);
        game.Click("Action");
        game.StepSeconds(4);
        Assert.Equal(1, Portal.GetPartsInBag(allParts: false).Count + SavedRow!.PARTS_IN_BAG_PARAM_ID.Length);

        foreach (var chest in Treasures.chests.Where(chest => chest.IsClose()))
            chest.StartOpen();

        game.StepSeconds(6);
        game.Restart();
        Assert.Equal((10, 0), (SavedRow!.PARTS_IN_BAG_PARAM_ID.Length, SavedRow.COLLECTED_PARTS_PARAM_ID.Length));
        Assert.Equal(10, Treasures.GetOpenedChestsCount());

        game.FlyHome().WalkTo(CollectionsColumn + 3);
        game.Hold(Direction.Left);
        game.WaitForLog("Parts to set: 10");
        game.Release();
        game.WaitForLog("ShowFullPortal: 0:10:10", seconds: 30);
        var setAt = SetMoments();
        Assert.All(setAt.Zip(setAt.Skip(1)), pair => Assert.Equal(0.3, pair.Second - pair.First, 0.05));
        game.StepSeconds(4);
        Assert.True(Portal.AllPartsCollected());
        Assert.True(LevelPortalBehaviour.Instance.IsFullShown);
        Assert.Equal(1, game.Log.Count(entry => entry.Text == PortalController.FirstWholePortalLog));

        game.Restart();
        Assert.True(LevelPortalBehaviour.Instance.IsFullShown);
        Assert.Equal(10, SavedRow!.COLLECTED_PARTS_PARAM_ID.Length);
    }
}
