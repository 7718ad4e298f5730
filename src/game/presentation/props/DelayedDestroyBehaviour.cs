namespace Mudpaw.Presentation;

/// <summary>Destroys its object some seconds after it is switched on.</summary>
public sealed class DelayedDestroyBehaviour(float TimeBeforeDestroy = 0.708f) : Component
{
    protected override void OnEnable() => Object.Destroy(TimeBeforeDestroy);
}
