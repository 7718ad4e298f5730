/*
 * Keeps the time of each source's last video, in memory and in Preferences, and works out from it
 * whether the source must still wait. SaveTime writes both copies, Load fills the memory from
 * Preferences, and the queries read memory only. HoursOf gates the saving, loading and waiting:
 * with a pause of zero nothing is stored and no wait is reported.
 */
using System.Globalization;

namespace Mudpaw.Services;

// How long each source waits between two videos. Every pause is zero hours, so no source ever waits; the rules below
// are those that a source with a pause of its own would follow.
public sealed partial class InGameAdController
{
    private const int SaveParam = 5800;

    public static readonly DateTime DATA_MIN = DateTime.MinValue;

    private static readonly Dictionary<AD_SOURCES, DBParametrData> saves = [];

    public static IReadOnlyDictionary<AD_SOURCES, float> ColdownHoursForAd { get; } =
        Enum.GetValues<AD_SOURCES>().ToDictionary(source => source, _ => 0f);

    /// <summary>
    /// The distance is absolute, so a stored time that lies ahead of the clock by less than the
    /// pause also counts as waiting.
    /// </summary>
    public static bool IsColdownActive(AD_SOURCES type) =>
        HoursOf(type) > 0 && Math.Abs((Clock.SteadyUtcNow - GetDateTime(type)).TotalHours) < HoursOf(type);

    /// <summary>
    /// The result is in seconds and goes below zero once the pause is over. With a pause of 2 h and
    /// a video 30 minutes ago it is 7200 - 1800 = 5400; after 3 h it is -3600.
    /// </summary>
    public static double GetLeftTime(AD_SOURCES type) =>
        HoursOf(type) > 0 ? HoursOf(type) * 3600 - Math.Abs((Clock.SteadyUtcNow - GetDateTime(type)).TotalSeconds) : 0;

    /// <summary>
    /// A source without a record gets the earliest date, which puts its last video far beyond a
    /// pause of ordinary length.
    /// </summary>
    public static DateTime GetDateTime(AD_SOURCES type) =>
        saves.TryGetValue(type, out var record) ? record.DateTimeValue : DATA_MIN;

    public static void SaveTime(AD_SOURCES type) => SaveTime(type, Clock.UtcNow);

    public static void SaveTime(AD_SOURCES type, DateTime time)
    {
        if (HoursOf(type) <= 0)
            return;

        RecordOf(type).DateTimeValue = time;
        // The round-trip format keeps the full precision and the kind of the time, and Load parses
        // it in the same way.
        Preferences.Set(KeyOf(type), time.ToString("O", CultureInfo.InvariantCulture));
        Preferences.Flush();
    }

    public static void Load()
    {
        foreach (var type in Enum.GetValues<AD_SOURCES>())
        {
            // A source already in memory is skipped, so a second Load does not replace a newer
            // time with the stored one.
            if (HoursOf(type) <= 0 || !Preferences.Has(KeyOf(type)) || saves.ContainsKey(type))
                continue;

            var stored = DateTime.Parse(
                Preferences.GetString(KeyOf(type)), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
            RecordOf(type).DateTimeValue = stored;
            EngineLog.Info($"The last video of {type} was at {stored:O}");
        }
    }

    /// <summary>Both revive boosts share the first one's pause; the later of their last videos counts for both.</summary>
    public static void CheckReviveTimers()
    {
        var pause = HoursOf(AD_SOURCES.REVIVE_SPEED_ONE);
        var one = HoursSince(AD_SOURCES.REVIVE_SPEED_ONE);
        var two = HoursSince(AD_SOURCES.REVIVE_SPEED_TWO);
        // With a pause of 4 h, videos 6 h and 1 h ago give the first boost the second's time. With
        // 1 h and 6 h, or 1 h and 3 h, the second takes the first's. When both are past the pause,
        // nothing is copied.
        if (one > pause)
        {
            if (two <= pause)
                SaveTime(AD_SOURCES.REVIVE_SPEED_ONE, GetDateTime(AD_SOURCES.REVIVE_SPEED_TWO));
        }
        else if (two > pause || one < two)
        {
            SaveTime(AD_SOURCES.REVIVE_SPEED_TWO, GetDateTime(AD_SOURCES.REVIVE_SPEED_ONE));
        }
    }

    private static float HoursOf(AD_SOURCES type) => ColdownHoursForAd.GetValueOrDefault(type);

    private static double HoursSince(AD_SOURCES type) => (Clock.SteadyUtcNow - GetDateTime(type)).TotalHours;

    /// <summary>
    /// The stored key and the record's number differ in form: source 2 has the key "5800_2" but the
    /// record number 5802.
    /// </summary>
    private static string KeyOf(AD_SOURCES type) => $"{SaveParam}_{(int)type}";

    private static DBParametrData RecordOf(AD_SOURCES type)
    {
        if (!saves.TryGetValue(type, out var record))
            saves[type] = record = new DBParametrData(SaveParam + (int)type, 0);

        return record;
    }
}
