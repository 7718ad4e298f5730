/*
 * Runs the buffs that end after a time and keeps them in one parameter row. buffEntries holds the
 * seconds left, while each power goes into wearBuffs, the dictionary shared with the worn wear, so
 * the answers given by the rest of the class take in both. AddTempBuff starts a single countdown
 * for the whole list, and CountDown removes the entries that run out. Changes only mark the row as
 * outdated; it is written when Save is called.
 */
using System.Globalization;

namespace Mudpaw.Economy;

// Buffs that wear off, such as poison and frost. They count game time, so time away from the game does not count.
public sealed partial class BuffController
{
    private const float CountdownSeconds = 0.5f;
    private const char Separator = '@';
    private const int ValuesPerEntry = 3;

    private readonly List<TempBuffEntry> buffEntries = [];
    private DBParametrData? tempDatas;
    private Routine? countdown;
    private bool needSaveTempBuffes;

    /// <summary>Starts a timed buff. One that is running only has its time renewed.</summary>
    public void AddTempBuff(BuffType type, float time, int buffPower)
    {
        if (buffEntries.Find(entry => entry.type == type) is { } running)
            running.leftSeconds = time;
        else
            buffEntries.Add(new TempBuffEntry(type, buffPower) { leftSeconds = time });

        // A renewed buff already has its entry, so TryAdd leaves the power as it was.
        wearBuffs.TryAdd(type, buffPower);
        DogEvents.OnChageTempBuffState.Call(type, true);
        needSaveTempBuffes = true;
        // One routine serves the whole list, so another starts only when there is none yet or the
        // last has finished.
        if (countdown is not { IsDone: false })
            countdown = Run(CountDown());
    }

    public void RemoveTempBuff(BuffType type)
    {
        if (buffEntries.RemoveAll(entry => entry.type == type) == 0)
            return;

        wearBuffs.Remove(type);
        DogEvents.OnChageTempBuffState.Call(type, false);
        needSaveTempBuffes = true;
    }

    public void RemoveAllTempBuffes()
    {
        countdown?.Stop();
        // Goes over a copy, because RemoveTempBuff takes entries out of the list.
        foreach (var entry in buffEntries.ToArray())
            RemoveTempBuff(entry.type);
    }

    public void Save(bool forceSave)
    {
        if (!needSaveTempBuffes && !forceSave)
            return;

        needSaveTempBuffes = false;
        tempDatas ??= new DBParametrData(SaveController.BUFFES, 0);
        tempDatas.IntValue = buffEntries.Count;
        tempDatas.StringValue = string.Join(Separator, buffEntries.Select(Write));
        DBController.Instance.AddObject(tempDatas);
    }

    /// <summary>
    /// Gives type@seconds@power, so two buffs make six values in a row. The invariant culture keeps
    /// the decimal point the same on every device.
    /// </summary>
    private static string Write(TempBuffEntry entry) => string.Create(
        CultureInfo.InvariantCulture, $"{(int)entry.type}{Separator}{entry.leftSeconds}{Separator}{entry.power}");

    [ExEventHandler(typeof(ApplicationEvents.OnLoad))]
    private void Load()
    {
        tempDatas = DBController.Instance.GetParamData(SaveController.BUFFES, 0);
        if (tempDatas is null)
            return;

        // The saved count limits how many groups of three are read. With a count of 0 nothing is
        // restored, though Split still yields one piece.
        foreach (var values in tempDatas.StringValue.Split(Separator).Chunk(ValuesPerEntry).Take(tempDatas.IntValue))
            Restore(values);

        // AddTempBuff has set the mark for each restored buff, but the row already holds them.
        needSaveTempBuffes = false;
    }

    // Older saves wrote the seconds in the device's number format, which may have a decimal comma.
    private void Restore(string[] values)
    {
        // An incomplete group fails the pattern. TryParse accepts any whole number as a type, so
        // IsDefined turns away those that name no buff. A NaN would never fall below zero and its
        // buff would never end, hence IsFinite.
        if (values is [var typeText, var secondsText, var powerText]
            && Enum.TryParse<BuffType>(typeText, out var type) && Enum.IsDefined(type)
            && float.TryParse(secondsText.Replace(',', '.'), CultureInfo.InvariantCulture, out var seconds)
            && float.IsFinite(seconds)
            && int.TryParse(powerText, CultureInfo.InvariantCulture, out var power))
        {
            AddTempBuff(type, seconds, power);
        }
        else
        {
            EngineLog.Error($"A saved timed buff cannot be read: {string.Join(Separator, values)}");
        }
    }

    private IEnumerator<Wait> CountDown()
    {
        while (buffEntries.Count > 0)
        {
            yield return Wait.Seconds(CountdownSeconds);
            needSaveTempBuffes = true;
            foreach (var entry in buffEntries.ToArray())
            {
                entry.leftSeconds -= CountdownSeconds;
                // An entry goes only once it is below zero. From 1 second it steps to 0.5, 0 and
                // -0.5, and is removed at the third step.
                if (entry.leftSeconds < 0)
                    RemoveTempBuff(entry.type);
            }
        }
    }

    private sealed record TempBuffEntry(BuffType type, int power)
    {
        public float leftSeconds { get; set; }
    }
}
