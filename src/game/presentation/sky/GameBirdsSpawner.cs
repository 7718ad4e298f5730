/*
 * Keeps a pool of birds, launching one and then pausing for 5 to 15 seconds, without end. A
 * GameBird deactivates its own object once across the sky, which is what marks it as free here.
 */
namespace Mudpaw.Presentation;

/// <summary>Sends a bird across the sky every few seconds.</summary>
public sealed class GameBirdsSpawner(BirdKind[] kinds) : Component
{
    private static readonly Interval Pause = (5, 15);

    private readonly List<GameBird> birds = [];

    public static SceneObject Build() => new SceneObject("Birds").Add(new GameBirdsSpawner(BirdKind.LoadAll())).Object;

    protected override void OnWake() => Run(SendBirds());

    private IEnumerator<Wait> SendBirds()
    {
        while (true)
        {
            // The pool grows only when every bird is still flying; Launch resets a reused one.
            var bird = birds.Find(pooled => !pooled.Object.Active) ?? AddBird();
            bird.Launch(Dice.Pick(kinds), rightwards: Dice.Value < 0.5f, isNear: Dice.Value < 0.5f);
            yield return Wait.Seconds(Pause.Roll());
        }
    }

    private GameBird AddBird()
    {
        var body = Object.AddChild("Bird");
        var bird = body.Add(new GameBird(body.Add(BirdKind.NewRig())));
        birds.Add(bird);
        return bird;
    }
}
