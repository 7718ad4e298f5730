namespace Mudpaw.Economy;

/// <summary>Leaves an empty bowl where the dog has eaten, and clears it away after a while.</summary>
public sealed class BowlSpawner : Component
{
    private const float AheadOfAnchor = 0.652f;
    private const float VanishSeconds = 0.3f;

    public BowlSpawner() => instance = this;

    public static BowlSpawner instance { get; private set; } = null!;

    public required float BowlTimer { private get; init; }

    /// <param name="position">The dog's food anchor.</param>
    /// <param name="flip">The dog faces left.</param>
    public void SpawnBowl(Vector2 position, bool flip)
    {
        var facing = new Vector2(flip ? -1 : 1, 1);
        var bowl = Object.AddChild("Bowl");
        (bowl.Position, bowl.LocalScale) = (position + new Vector2(AheadOfAnchor, 0) * facing, facing);
        var picture = bowl.AddChild("Picture");
        picture.Add(new SpriteVisual(Assets.Sprite("dogs/shared/bowl")) { SortingLayer = SortingLayers.Items });
        Tween.On(picture).Delay(BowlTimer).Scale(0, VanishSeconds, Ease.InBack).OnDone(bowl.Destroy);
    }
}
