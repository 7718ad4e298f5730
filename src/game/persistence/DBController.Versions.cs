using System.Globalization;

namespace Mudpaw.Persistence;

public sealed partial class DBController
{
    public const string GAME_VERSION_PLAYERPREF = "game_version";
    public const string LAUNCH_COUNTER_PLAYERPREF = "launch_counter";

    /// <summary>Anything older counts as version 0.</summary>
    private const int OldestKnownVersion = 1350;

    private DBParametrData? versionData;

    /// <summary>The version that an earlier run recorded.</summary>
    public static int PRE_VERSION { get; private set; }

    /// <summary>The running version as a number: 2.2.90 is 2290.</summary>
    public static int CUR_VERSION { get; } = ToVersionNumber(Device.Version);

    public static int GetLaunchCounter() => Preferences.GetInt(LAUNCH_COUNTER_PLAYERPREF);

    public static void UpLaunchCounter()
    {
        Preferences.Set(LAUNCH_COUNTER_PLAYERPREF, GetLaunchCounter() + 1);
        Preferences.Flush();
    }

    /// <summary>A damaged value counts as none, so that the version is taken from the save again.</summary>
    public bool IsSetGameVersionPlayerPref() => Preferences.GetInt(GAME_VERSION_PLAYERPREF, fallback: -1) >= 0;

    /// <summary>The version that created the save. Many rules depend on it.</summary>
    public int GetGameVersion() =>
        IsSetGameVersionPlayerPref() ? Preferences.GetInt(GAME_VERSION_PLAYERPREF) : CheckVersion();

    /// <summary>Records the running version, and announces one that is new to this save.</summary>
    public void SaveCurrentVersion()
    {
        if (GetParamData(SaveController.CUR_VERSION, 0) is { } row)
        {
            PRE_VERSION = ToVersionNumber(row.StringValue);

            // Without the social prompts' controller the older text stays, for a later run to find.
            if (PRE_VERSION < CUR_VERSION && SocialWindowsController.instance is not null)
            {
                SocialWindowsController.OnNewVersionStart();
                row.StringValue = Device.Version;
                AddObject(row);
            }

            return;
        }

        AddObject(new DBParametrData(SaveController.CUR_VERSION, 0) { StringValue = Device.Version });
        if (CUR_VERSION != GetGameVersion() && SocialWindowsController.instance is not null)
            SocialWindowsController.OnNewVersionStart();
    }

    private static int ToVersionNumber(string version) =>
        int.TryParse(version.Replace(".", ""), CultureInfo.InvariantCulture, out var number) ? number : 0;

    private int CheckVersion()
    {
        // Asked before the save is open: remembering this guess would hide an older save's version.
        if (!isInit)
            return CUR_VERSION;

        versionData ??= GetParamData(SaveController.START_GAME_VERSION, 0);
        if (versionData is null)
        {
            var version = CUR_VERSION < OldestKnownVersion ? 0 : CUR_VERSION;
            versionData = new DBParametrData(SaveController.START_GAME_VERSION, 0) { IntValue = version };
            AddObject(versionData);
        }

        return versionData.IntValue;
    }

    /// <summary>
    /// Keeps the version in the preferences, where it is quickest to read. The save's own record of it holds over a
    /// preference that says otherwise, which would play the save under another version's rules.
    /// </summary>
    private void RememberGameVersion()
    {
        if (Failure is not null)
            return;

        versionData ??= GetParamData(SaveController.START_GAME_VERSION, 0);
        var version = versionData is { IntValue: >= 0 } recorded ? recorded.IntValue : GetGameVersion();
        if (IsSetGameVersionPlayerPref())
        {
            var preference = Preferences.GetInt(GAME_VERSION_PLAYERPREF);
            if (preference == version)
                return;

            EngineLog.Error($"The preference {GAME_VERSION_PLAYERPREF} said {preference}; the save says {version}");
        }

        Preferences.Set(GAME_VERSION_PLAYERPREF, version);
        Preferences.Flush();
    }
}
