/*
 * Rations the crystals given for videos. OnShowAD takes one from the allowance, pays it out and
 * starts a routine that watches the clock until TIME_AD has passed since the first video, then
 * calls Refill. LoadAllowance restores count and start time when the controller wakes, and
 * SaveAllowance writes them along with the balance once a video or a refill has set saveData.
 */
namespace Mudpaw.Economy;

// A few crystals can be had for watching videos; the allowance fills up again some hours after the first.
public sealed partial class CrystalController
{
    public const int MAX_AD_COUNT = 3;
    public const int TIME_AD = 8 * 60 * 60;
    public const int CRYSTALS_FOR_AD = 1;

    private DateTime currentADTimerStartTime;
    private DBParametrData? adData;
    private Routine? refilling;
    private bool saveData;

    public int adAvailableCount { get; private set; } = MAX_AD_COUNT;

    /// <summary>How long it is until the allowance is full again.</summary>
    public TimeSpan GetCurrentADTimerSeconds() =>
        currentADTimerStartTime - Clock.SteadyUtcNow + TimeSpan.FromSeconds(TIME_AD);

    public void OnShowAD()
    {
        // The decrement comes after the comparison, so just the step from 3 to 2 starts the clock;
        // later videos leave it running.
        if (adAvailableCount-- == MAX_AD_COUNT)
            currentADTimerStartTime = Clock.SteadyUtcNow;

        saveData = true;
        AddCrystals(CRYSTALS_FOR_AD);
        // The old routine is stopped first, or two of them would wait side by side.
        refilling?.Stop();
        refilling = Run(RefillWhenDue());
    }

    private void LoadAllowance()
    {
        adData = DBController.Instance.GetParamData(SaveController.AD_TIMER_IN_DONAT_WINDOW, 0);
        if (adData is not { IntValue: < MAX_AD_COUNT })
            return;

        (adAvailableCount, currentADTimerStartTime) = (adData.IntValue, adData.DateTimeValue);
        // A start that lies in the future means the clock was set back, and waiting it out could
        // take longer than TIME_AD.
        if (currentADTimerStartTime > Clock.SteadyUtcNow)
            Refill();
        else
            refilling = Run(RefillWhenDue());
    }

    private void SaveAllowance()
    {
        if (!saveData)
            return;

        adData ??= new DBParametrData(SaveController.AD_TIMER_IN_DONAT_WINDOW, 0);
        adData.BoolValue = adAvailableCount < MAX_AD_COUNT;
        adData.DateTimeValue = currentADTimerStartTime;
        adData.IntValue = adAvailableCount;
        DBController.Instance.AddObject(adData);
    }

    private IEnumerator<Wait> RefillWhenDue()
    {
        // The remaining time is worked out from the saved start, so hours spent outside the game
        // count too.
        while (GetCurrentADTimerSeconds().TotalSeconds >= 1)
            yield return Wait.RealSeconds(1);

        Refill();
        if (DonatPopup.Existing is { Object.IsActiveInScene: true } popup)
            popup.InitADSlot();
    }

    private void Refill() => (adAvailableCount, saveData) = (MAX_AD_COUNT, true);
}
