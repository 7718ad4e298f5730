namespace Pellmore.Analytics;

/// <summary>
/// Keeps usage statistics off. The desktop has no built-in statistics service to switch off, so only the line that
/// says so is written.
/// </summary>
public sealed class DataPrivacyOptInFlow : Component
{
    public static bool LimitUserTracking { get; private set; }

    public static void InitStepOne()
    {
        LimitUserTracking = true;
        EngineLog.Info("Disable analytics");
    }

    public static void EnableAnonymizingData()
    {
        LimitUserTracking = true;
        EngineLog.Info("Enable Anonymizing Data");
    }

    public static void UserHasOptedIntoLimitedDataCollection_LetsResumeAnalyticsInitialization() =>
        EnableAnonymizingData();
}
