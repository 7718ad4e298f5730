namespace Mudpaw.Persistence;

/// <summary>What the save holds of the dog's death, for the rules that ask before there is a dog, or with none.</summary>
public static class SavedDeath
{
    /// <summary>Whether the save holds a death whose countdown still runs. It needs no game scene.</summary>
    public static bool IsRunning() =>
        DBController.Instance.GetParamData(SaveController.DEATH_IS_DEATH, 0) is { BoolValue: true }
        && DBController.Instance.GetParamData(SaveController.DEATH_RES_TIME, 0)?.DateTimeValue > Clock.SteadyUtcNow;
}
