using System.Globalization;

namespace Mudpaw.App;

/// <summary>Counts the launches of the game, and remembers when the first one was.</summary>
public sealed class LaunchCounter : Component
{
    public const string ACTION_FIRST_LAUNCH = "action_first_launch";

    private const string RateUsFlagKey = "rate_us_flag";
    private const int RATE_US_COUNTER = 3;

    private static bool? _isFirstLaunch;

    /// <summary>Decided when it is first asked, so that the first launch stays the first to its end.</summary>
    public static bool IsFirstLaunch => _isFirstLaunch ??= !Preferences.Has(ACTION_FIRST_LAUNCH);

    protected override void OnWake()
    {
        DBController.UpLaunchCounter();
        var launches = DBController.GetLaunchCounter();
        if (launches >= RATE_US_COUNTER
            && DBController.Instance.IsSetGameVersionPlayerPref()
            && !Preferences.Has(RateUsFlagKey))
        {
            Preferences.Set(RateUsFlagKey, 1);
            SocialUtils.RateUs();
        }

        if (launches == 1)
            Preferences.Set(ACTION_FIRST_LAUNCH, Clock.SteadyUtcNow.ToBinary().ToString(CultureInfo.InvariantCulture));

        Preferences.Flush();
    }
}
