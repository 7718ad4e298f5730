namespace Mudpaw.Services;

// The two schedules, built as the game goes to the background.
public sealed partial class PushNotifyController
{
    private const int AfternoonHour = 14;
    private const int EveningHour = 21;
    private const int DailyDays = 7;
    private const int hourOfEveningPush = 20;
    private const long SleepPushThreshold = 900;
    private const long Spacing = 3 * 3600;
    private const int MorningHour = 9;
    private const int LateHour = 23;

    private static readonly List<PushEntry> pushes = [];

    public sealed record PushEntry(string text, long seconds);

    public static void QueuePush(string text, long time)
    {
        if (PushesEnabled)
            pushes.Add(new PushEntry(text, time));
    }

    public static void SendSleepPush(long time)
    {
        if (time > SleepPushThreshold)
            QueuePush(Texts.Get("Push.11"), time);
    }

    public static void SendDeathPush(long time) => QueuePush(Texts.Get("Push.12"), time);

    public static void SendActionPush(long time) => QueuePush(Texts.Get("Push.13"), time);

    /// <summary>An afternoon notice today and an evening notice on each of seven days, each in a random hour.</summary>
    private void ScheduleDaily()
    {
        var now = Clock.Now;
        for (var day = 0; day < DailyDays; day++)
        {
            if (day == 0)
                Schedule(SecondsUntil(now.Date.AddHours(AfternoonHour + Dice.Value), now), Pick(texts.newDayPushes));

            var evening = now.Date.AddDays(day).AddHours(EveningHour + Dice.Value);
            Schedule(SecondsUntil(evening, now), Pick(texts.newEveningPushes));
        }
    }

    /// <summary>What the controllers ask for, at most one notice in three hours and none at night.</summary>
    private void ScheduleFromQueue()
    {
        var sleepPushTime = SleepPushTime();
        foreach (var days in texts.daysForNotify)
            QueuePush(Pick(texts.textForComebackNotifies), days * 86400L);

        var now = Clock.Now;
        var evening = now.TimeOfDay.TotalHours > hourOfEveningPush ? now.Date.AddDays(1) : now.Date;
        QueuePush(Texts.Get("Push.14"), SecondsUntil(evening.AddHours(hourOfEveningPush), now));
        SocialEvents.RegisterPushes.Call();

        double lastSent = float.MinValue;
        foreach (var entry in pushes.Where(entry => entry.seconds >= sleepPushTime).OrderBy(entry => entry.seconds))
        {
            if (entry.seconds - lastSent > Spacing)
                lastSent = SendOutOfNight(entry, now);
        }

        pushes.Clear();
    }

    /// <summary>The earliest notice kept: none before the dog has slept its fill, or before it is back after a faint.</summary>
    private static double SleepPushTime()
    {
        var seconds = SleepController.GetSleepTime() - 1.0;
        if (DeathContoller.Existing is { IsAlive: false } death && death.GetRespTime() > seconds)
            seconds = death.GetRespTime();

        return seconds;
    }

    /// <summary>Moves a notice that would come at night to nine in the morning, and schedules it.</summary>
    public static long SendOutOfNight(PushEntry entry, DateTime now)
    {
        var delay = entry.seconds;
        var fire = now.AddSeconds(delay);
        var hours = fire.TimeOfDay.TotalHours;
        if (hours > LateHour)
            delay += 36000 - 60 * fire.Minute;

        if (hours < MorningHour)
            delay += (long)((MorningHour - hours) * 3600);

        Schedule(delay, entry.text);
        return delay;
    }

    private static long SecondsUntil(DateTime moment, DateTime now) => (long)(moment - now).TotalSeconds;

    private static string Pick(IReadOnlyList<string> keys) => Texts.Get(keys[Dice.Range(0, keys.Count)]);
}

/// <summary>Which texts the notifications draw from, and on which days the comeback notices of older saves come.</summary>
public sealed record PushTexts(
    IReadOnlyList<int> daysForNotify,
    IReadOnlyList<string> textForComebackNotifies,
    IReadOnlyList<string> newDayPushes,
    IReadOnlyList<string> newEveningPushes);
