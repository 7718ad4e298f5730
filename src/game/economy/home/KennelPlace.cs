namespace Mudpaw.Economy;

/// <summary>
/// Puts its object at the foot of the location's kennel; where there is none, out of the dog's reach.
/// </summary>
public sealed class KennelPlace : EventBehaviour
{
    private static Vector2 Nowhere => new(-100, 100);

    [ExEventHandler(typeof(ApplicationEvents.OnLoad))]
    private void OnLoad() =>
        Position = BackgroundController.Instance.GetTopObject(TopObjectTypes.KENNEL)?.Position ?? Nowhere;
}
