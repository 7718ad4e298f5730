namespace Mudpaw.Hazards;

/// <summary>A zone around a creature that calls one of its operations, by name, when the dog comes in or goes.</summary>
public class EnemyTrigger : Component, IZoneListener
{
    public required AbstractEnemyBehaviour enemy { get; init; }

    /// <summary>What to call when the dog comes in; nothing when empty.</summary>
    public string method { get; init; } = "";

    /// <summary>What to call when the dog goes; nothing when empty.</summary>
    public string OnExitMethod { get; init; } = "";

    public bool PlayerInside { get; private set; }

    public void OnZoneEnter(Collider other)
    {
        if (!IsDog(other))
            return;

        PlayerInside = true;
        OnEnterAction();
    }

    public void OnZoneExit(Collider other)
    {
        if (!IsDog(other))
            return;

        PlayerInside = false;
        OnExitAction();
    }

    protected virtual void OnEnterAction()
    {
        if (PlayerInside && method.Length > 0 && !enemy.IsKilled)
            OperationTable.Call(enemy, method);
    }

    protected virtual void OnExitAction()
    {
        if (OnExitMethod.Length > 0 && !enemy.IsKilled)
            OperationTable.Call(enemy, OnExitMethod);
    }

    /// <summary>A dog that wakes up inside the zone is met again: a creature that would not wake for it wakes now.</summary>
    protected override void OnEnable() => SleepController.OnWakeUpStatic += OnEnterAction;

    protected override void OnDisable() => SleepController.OnWakeUpStatic -= OnEnterAction;

    private static bool IsDog(Collider other) => other.Object.Find<PlayerController>() is not null;
}
