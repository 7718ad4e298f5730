using Mudpaw.App;
using Mudpaw.Economy;
using Mudpaw.Items;
using Mudpaw.Progression;
using Mudpaw.Tutorial;

namespace Mudpaw.Dev;

/// <summary>
/// A game at the start of a later world, as a player arrives there: wearing what a player wears who has finished the
/// worlds before, with the same gold in the purse, and through the portals by the game's own way in. The chests
/// before are opened by call, and everything else is done by pointer.
/// </summary>
public static class WorldStart
{
    /// <summary>What the bot had bought by the time it could reach the deepest chest of each world before.</summary>
    private static readonly string[][] FinishersWear =
    [
        ["hiking-pack", "explorer-hat", "star-glasses", "bell-collar", "clown-nose"],
        ["rescue-barrel", "diving-mask", "wizard-hat"],
    ];

    /// <summary>About what is left in the purse after the last purchase of a world.</summary>
    private const int ArrivingGold = 1000;

    private const float PartsSeconds = 40;

    /// <summary>The garden's portal shows its comic a while after it is whole; the later portals show none.</summary>
    private const float ComicDelaySeconds = 15;

    public static Play At(int location, int seed)
    {
        var game = Play.NewGame(seed);
        foreach (var plan in WorldPlans.All.TakeWhile(plan => plan.Location < location))
        {
            Dress(game, FinishersWear[plan.Location]);
            OpenEveryChest(game);
            plan.BetweenOutings(game);
            plan.MoveOn(game);
        }

        MoneyController.Instance.SetMoney(ArrivingGold);
        return game;
    }

    private static void Dress(Play game, string[] pieces)
    {
        foreach (var piece in pieces)
        {
            var wear = WearBehaviour.Catalogue.Single(each => each.Object.Name == piece);
            MoneyController.Instance.AddMoney(ShopPrice.Of(wear));
            game.BuyWear(piece);
        }
    }

    /// <summary>
    /// The camera shows the parts set one by one, and a comic may follow, and after a tutorial the man's cloud about
    /// the whole portal; the dog waits for them, and clicks the cloud away once it has read it.
    /// </summary>
    public static void WatchThePortalMend(Play game)
    {
        game.StepUntil(() => PortalController.Instance.AllPartsCollected(), PartsSeconds, "every part is set");
        for (var waited = 0f; waited < ComicDelaySeconds && !ComicsController.IsComicsActive(); waited += Play.FrameSeconds)
            game.Step();

        game.StepUntil(() => !ComicsController.IsComicsActive(), 2 * PartsSeconds, "the comic of the whole portal ends");
        if (TutorialSceneCloudDisabler.IsWaiting)
            game.Dismiss();

        game.StepUntil(() => !InterfaceController.IsWindowOpen, PartsSeconds, "the portal's windows close");
        game.StepSeconds(PartsSeconds / 4);
    }

    private static void OpenEveryChest(Play game)
    {
        foreach (var chest in BoxesAndChestsController.Instance.chests.Where(chest => chest.CanOpen()))
            chest.StartOpen();

        game.StepUntil(() => PortalController.Instance.AllPartsHave(), PartsSeconds, "every part has come");
        game.StepSeconds(PartsSeconds / 4);
    }
}
