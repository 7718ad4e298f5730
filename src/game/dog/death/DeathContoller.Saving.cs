/*
 * Carries a death through the save. Load fetches the rows on OnLoad and, if a death was saved,
 * marks the dog dead again, restores its times and resumes the way home. NewSave writes the
 * present state back and needs Load to have run, since the death rows are null before it.
 */
namespace Mudpaw.Dog;

public sealed partial class DeathContoller
{
    /// <summary>
    /// Null means that the save has no such row; RestIsFree goes by that presence, not by the
    /// value.
    /// </summary>
    private DBParametrData? respData;
    private DBParametrData resData = null!;
    private DBParametrData isDeathData = null!;
    private DBParametrData deathTimeData = null!;

    private static DBController Database => DBController.Instance;

    /// <summary>Whether the save holds a death whose countdown still runs. It needs no game scene.</summary>
    public static bool IsDeathStatic() => SavedDeath.IsRunning();

    public bool RestIsFree() => respData is null || LevelController.ISTutorialStarted();

    public void NewSave()
    {
        if (respData is not null)
            Database.AddObject(respData);

        // A living dog with no saved death has nothing to write; one that has revived since still
        // needs its old flag cleared.
        if (IsAlive && !isDeathData.BoolValue)
            return;

        isDeathData.BoolValue = !IsAlive;
        Database.AddObject(isDeathData);
        if (IsAlive)
            return;

        (resData.DateTimeValue, deathTimeData.DateTimeValue) = (ResTime, DeathTime);
        Database.AddObject(resData);
        Database.AddObject(deathTimeData);
    }

    [ExEventHandler(typeof(ApplicationEvents.OnLoad))]
    private void Load()
    {
        respData = Database.GetParamData(SaveController.CAN_RESP_FREE, 0);
        resData = Database.GetParamDataOrNew(SaveController.DEATH_RES_TIME, 0);
        isDeathData = Database.GetParamDataOrNew(SaveController.DEATH_IS_DEATH, 0);
        deathTimeData = Database.GetParamDataOrNew(SaveController.DEATH_DEATHTIME, 0);
        if (!isDeathData.BoolValue)
            return;

        MarkDead();
        // Brings a saved moment more than 60 seconds away down to 60.
        SetDeathTime(resData.DateTimeValue, deathTimeData.DateTimeValue);
        // No countdown starts here if the way home leads to another location.
        if (DieToKennel())
            StartDeathCoroutine();

        if (IsAlive)
            return;

        InterfaceController.instance.TopPanelHide(force: true);
        InterfaceController.instance.DownPanelHide(force: true);
    }

    private void NoteReviveByButton()
    {
        if (!RestIsFree())
            return;

        // The first press outside the tutorial creates the row, so RestIsFree is false afterwards;
        // NewSave is what stores it.
        respData ??= Database.GetParamDataOrNew(SaveController.CAN_RESP_FREE, 0);
        respData.BoolValue = true;
    }
}
