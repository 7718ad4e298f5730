using Mudpaw.App;
using Mudpaw.Dev;
using Mudpaw.Items;
using Mudpaw.Progression;
using Mudpaw.World;

namespace Mudpaw.Tests.Journeys;

/// <summary>The bot that plays the game through: it has to get past a first launch and earn its keep.</summary>
public sealed class BotTests
{
    [Fact]
    public void A_newcomer_plays_the_tutorial_and_its_first_outings_last_minutes_and_pay_for_their_meals()
    {
        using var game = Play.NewGameWithTutorial();
        var tutorial = FirstLaunch.Play(game);
        var plan = new GardenPlan();
        var bot = new Dev.Bot(game, plan, new WorldTable(plan.Name));

        var outings = Enumerable.Range(0, 3).Select(_ => bot.GoOnOuting()).ToList();

        Assert.Equal(["school-satchel"], tutorial.Bought);
        Assert.True(PortalController.Instance.PartWasDigged());
        Assert.All(outings, outing => Assert.InRange(outing.Seconds, 60, 300));
        Assert.All(outings, outing => Assert.True(outing.Earned > outing.MealPrice, $"{outing}"));
        Assert.Equal(0, outings.Sum(outing => outing.Faints));
    }

    /// <summary>After the tutorial the man speaks of the whole portal in a cloud that waits for a click.</summary>
    [Fact]
    public void After_the_tutorial_the_bot_hands_in_the_tenth_part_reads_the_mans_cloud_and_goes_through_the_portal()
    {
        using var game = Play.NewGameWithTutorial();
        FirstLaunch.Play(game);
        foreach (var chest in BoxesAndChestsController.Instance.chests.Where(chest => chest.CanOpen()))
            chest.StartOpen();

        game.StepUntil(() => PortalController.Instance.AllPartsHave(), 40, "every part has come");
        game.StepSeconds(10);
        var plan = new GardenPlan();
        plan.BetweenOutings(game);
        plan.MoveOn(game);

        Assert.Equal(1, LevelController.currentLevel);
    }
}
