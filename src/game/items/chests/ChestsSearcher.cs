/*
 * Twice a second, tests whether a chest in the controller's list lies less than 4 units away,
 * opened chests included, and keeps the answer in a flag that can be half a second old.
 */
namespace Mudpaw.Items;

/// <summary>The dog's nose for chests.</summary>
public sealed class ChestsSearcher : Component
{
    private const float Reach = 4;
    private const float SecondsBetweenSniffs = 0.5f;

    public bool chestIsNear { get; private set; }

    protected override void OnStart() => Run(Sniff());

    private bool IsNear(ChestBehaviour chest) => Vector2.Distance(chest.Position, Position) < Reach;

    private IEnumerator<Wait> Sniff()
    {
        Predicate<ChestBehaviour> isNear = IsNear;
        while (true)
        {
            chestIsNear = BoxesAndChestsController.Instance.chests.Exists(isNear);
            yield return Wait.Seconds(SecondsBetweenSniffs);
        }
    }
}
