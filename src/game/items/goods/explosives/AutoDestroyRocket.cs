namespace Mudpaw.Items;

/// <summary>Removes a rocket that has met nothing.</summary>
public sealed class AutoDestroyRocket : Component
{
    private const float LifeSeconds = 10;

    protected override void OnStart() => Object.Destroy(LifeSeconds);
}
