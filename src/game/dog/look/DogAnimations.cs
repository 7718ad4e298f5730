namespace Mudpaw.Dog;

/// <summary>What the dog can be asked to show. Each name is that of a clip of its rig.</summary>
public enum DogAnimations
{
    None,
    Death,
    DeathIdle,
    Dig,
    DigDown,
    DontDig,
    DontDigDown,
    FlyDown,
    Idle,
    IdleOfOf,
    IdleSmell,
    JetPack,
    JumpDown,
    Pi,
    Pi_idle,
    Run,
    Scent,
    SlowRun,
    EatIdle,
    FoodIsComing,
    FoodEnd,
    FearIdle,
    SleepIdle,
}
