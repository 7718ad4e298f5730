/*
 * Carries the dog's sleep across runs and locations through two saved records, one for being
 * asleep and one for the place. OnLoad reads both records and then either restores the sleep
 * through Init, in the first location of a run, or wakes a living dog. Save writes the records
 * back from the current state. Separately, a location can ask for a sleeping dog through
 * SleepDogAfterLoad, which is answered when the level has loaded.
 */
namespace Mudpaw.Economy;

// The time away from the game counts as sleep: a continued game finds the dog asleep.
public sealed partial class SleepController
{
    private DBParametrData? dataSleep;
    private DBParametrData? dataSleepHouse;
    private bool notFirstInit;

    /// <summary>
    /// Restores the sleep in the first location of a run. It runs again once the map's goods are back.
    /// </summary>
    public void Init()
    {
        if (!LoadingPhase.Current.FirstLocationOfRun || !DeathContoller.Instance.IsAlive)
            return;

        // No record means that no sleep state was saved yet, so the dog starts awake and idle.
        if (dataSleep is null)
        {
            Dog.dogAnimator.ShowIdle(Dog.dogAnimator.FlippedNow());
            return;
        }

        // Both records are needed, because the house flag keeps its value after waking. A dog
        // saved awake therefore goes on to sleep on the spot.
        var sleptInHouse = dataSleep.BoolValue && dataSleepHouse is { BoolValue: true };
        if (!sleptInHouse)
            FinishBlockedSleep(sound: false);
        else if (!notFirstInit)
            Sleep();

        notFirstInit = true;
        LieDown();
        // This also covers an early return from FinishBlockedSleep, for example in the air. If the
        // dog already sleeps, the setter announces nothing again.
        IsSleeping = true;
        if (dataSleep.BoolValue)
            SoundSleepingEnable();
    }

    public void Save()
    {
        // Writing is skipped only when the record says awake and the dog is awake, so the stored
        // time then stays as it was.
        if (dataSleep is not { BoolValue: false } || IsSleeping)
        {
            dataSleep ??= new DBParametrData(SaveController.SLEEP_CONTROLLER_SLEEPTIME, 0);
            (dataSleep.BoolValue, dataSleep.DateTimeValue) = (IsSleeping, Clock.SteadyUtcNow);
            DBController.Instance.AddObject(dataSleep);
        }

        // A missing record compares as null, which differs from false too, so the first save
        // writes it.
        if (dataSleepHouse?.BoolValue != IsSleepingHouse)
        {
            dataSleepHouse ??= new DBParametrData(SaveController.SLEEP_CONTROLLER_SLEEPING_IN_HOUSE, 0);
            dataSleepHouse.BoolValue = IsSleepingHouse;
            DBController.Instance.AddObject(dataSleepHouse);
        }
    }

    protected override void OnEnable() => LoadingPhase.Current.OnLevelLoad += SleepIfLocationAsks;

    protected override void OnDisable() => LoadingPhase.Current.OnLevelLoad -= SleepIfLocationAsks;

    [ExEventHandler(typeof(ApplicationEvents.OnLoad))]
    private void OnLoad()
    {
        dataSleep = DBController.Instance.GetParamData(SaveController.SLEEP_CONTROLLER_SLEEPTIME, 0);
        dataSleepHouse = DBController.Instance.GetParamData(SaveController.SLEEP_CONTROLLER_SLEEPING_IN_HOUSE, 0);
        if (LoadingPhase.Current.FirstLocationOfRun)
            Init();
        else if (DeathContoller.Instance.IsAlive)
            WakeUp();

        if (IsSleeping)
            InterfaceController.instance.TopPanelHide(force: true);
    }

    private void SleepIfLocationAsks()
    {
        if (!SleepDogAfterLoad)
            return;

        // The request is static and outlives the location, so it is cleared to be answered only
        // once.
        SleepDogAfterLoad = false;
        InterfaceController.instance.TopPanelHide(force: true);
        Sleep();
    }
}
