namespace Mudpaw.Hazards;

/// <summary>What an enemy is doing. Saved by number.</summary>
public enum EnemyState
{
    Sleep,
    WakingUp,
    Follow,
    AgressiveFollow,
    Bite,
    GoOut,
    GoToSleep,
    TestGo,
    Dig,
    FollowToCell,
}
