/*
 * Checks for a chest within four cells every half second and keeps the answer in chestIsNear,
 * which LifeCues reads.
 */
namespace Mudpaw.Dog;

/// <summary>The dog's nose for chests.</summary>
public sealed class ChestsSearcher : Component
{
    private const float Reach = 4;
    private const float SecondsBetweenSniffs = 0.5f;

    public bool chestIsNear { get; private set; }

    protected override void OnStart() => Run(Sniff());

    private IEnumerator<Wait> Sniff()
    {
        while (true)
        {
            // Looked up anew on each pass, so a replaced registry is picked up.
            var chests = IChestPlaces.Current ?? throw new InvalidOperationException("There are no chests to sniff for.");
            chestIsNear = chests.AnyWithin(Position, Reach);
            yield return Wait.Seconds(SecondsBetweenSniffs);
        }
    }
}
