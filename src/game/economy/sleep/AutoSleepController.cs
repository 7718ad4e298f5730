namespace Mudpaw.Economy;

/// <summary>A dog that stays at its kennel for long dozes off, whatever it is doing.</summary>
public sealed class AutoSleepController(float autoSleepTimeout) : Singleton<AutoSleepController>, IZoneListener
{
    public void OnZoneEnter(Collider other) => Run(SleepInAWhile());

    public void OnZoneExit(Collider other) => StopRoutines();

    private IEnumerator<Wait> SleepInAWhile()
    {
        yield return Wait.Seconds(autoSleepTimeout);

        if (!AutoEatController.Instance.isEating && !SleepController.IsDogAsleep && DeathContoller.Instance.IsAlive)
            SleepController.Instance.StartBlockedSleep();
    }
}
