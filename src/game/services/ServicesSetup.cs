using Mudpaw.Social.Analitics;
using Pellmore.Analytics;

namespace Mudpaw.Services;

/// <summary>The services that last for the whole run: videos, game services, analytics and links.</summary>
public static class ServicesSetup
{
    public static SceneObject Build()
    {
        var root = new SceneObject("Services");
        root.Add(new InGameAdController());
        root.Add(new GameCenterController());
        root.Add(new StatisticManager());
        root.Add(new AnalyticsConfigurator());
        root.Add(new FirebaseAnaliticsBehaviour());
        root.Add(new DeeplinkPromoController());
        return root;
    }

    /// <summary>The social prompts, which live with the game scene.</summary>
    public static SceneObject AddToScene(InterfaceController ui)
    {
        ui.AddWindow(new UniversalSocialWindow());
        ui.AddWindow(new RateDialog());
        var root = new SceneObject("Social");
        root.Add(new SocialWindowsController());
        root.Add(new FBController());
        root.Add(new FriendsCounterController());
        root.Add(new FriendsInviteController());
        return root;
    }
}
