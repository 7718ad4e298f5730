namespace Mudpaw.Progression;

/// <summary>Where the grandmother's task stands. Saved by number.</summary>
public enum TaskLocationState
{
    /// <summary>The next task is picked and waits for its time.</summary>
    WAIT_AVAILABLE = -1,

    /// <summary>Offered, not yet accepted.</summary>
    NOT_STARTED = 0,

    /// <summary>Accepted: its stage counts.</summary>
    STARTED = 1,

    /// <summary>Done, the award not yet taken.</summary>
    WAIT_AWARD = 2,

    /// <summary>Paid; the next task follows at once.</summary>
    COMPLETED = 3,
}
