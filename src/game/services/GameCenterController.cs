namespace Mudpaw.Services;

// TODO(services): sign-in and the platform's achievements
public sealed class GameCenterController : Component
{
    /// <summary>Reports an event, such as "BUY_ITEM", with its named values.</summary>
    public static void ReportEvent(string code, Dictionary<string, object> hash) =>
        SocialEvents.AnaliticsEvent.Call(code, hash);
}
