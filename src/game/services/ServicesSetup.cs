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
}
