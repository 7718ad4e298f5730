namespace Mudpaw.Hazards;

/// <summary>The worm's figure, which never grows wings.</summary>
public sealed class LineEnemyAnimator : AbstractEnemyAnimator
{
    protected override void StartUp()
    {
        base.StartUp();
        SetActiveWings(false, needSound: false);
        StopAllAnimations();
    }
}
