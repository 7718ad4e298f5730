namespace Mudpaw.Dog;

/// <summary>Knows when the dog is slowed, and has the sound follow.</summary>
public sealed class SlowDogController : Component
{
    /// <summary>The change of speed, in percent, of a starving or badly hurt dog.</summary>
    public const float SLOWDOG_BUFF_POWER = -10;

    public const float SlowSoundSpeed = 0.7f;

    private bool isSlowNow;

    public static SlowDogController instance { get; private set; } = null!;

    /// <summary>The dog is slower than usual, for whatever reason.</summary>
    public static bool IsSlowDog() => BuffController.Existing?.GetDogSpeed() < 1;

    /// <summary>Hunger or injury slows the dog.</summary>
    public static bool IsSlowSpeedDog() =>
        FoodController.Existing?.IsUnderBoundaryValue(forSlowDog: true) == true
        || HealthController.Existing?.IsUnderBoundaryValue() == true;

    /// <summary>To be called after every change of a vital.</summary>
    public void Check()
    {
        if (isSlowNow == IsSlowDog())
            return;

        isSlowNow = !isSlowNow;
        SoundsController.instance.SetSlowSound(isSlowNow, SlowSoundSpeed);
    }

    protected override void OnWake() => instance = this;
}
