/*
 * Runs an endless routine that picks a flight, builds a bird for it and then waits. Each bird is a
 * new object whose BirdController moves it and destroys it when the flight ends, so no list of
 * birds is kept here. Flights and looks are loaded once per spawner and picked independently.
 */
namespace Mudpaw.Presentation;

/// <summary>Sends birds over the main menu.</summary>
/// <param name="underTitle">The parent of the birds that pass behind the title.</param>
public sealed class BirdSpawner(SceneObject underTitle) : Singleton<BirdSpawner>
{
    private const int ShortestPause = 3;
    private const int LongestPause = 7;
    private const float UnderTitleScale = 0.8f;
    private const float OverTitleScale = 1.2f;

    private readonly BirdAnimationEntry[] entries = Assets.Data<BirdAnimationEntry[]>("begin/bird-flights");
    private readonly BirdKind[] animsBird = BirdKind.LoadAll();

    protected override void OnStart() => Run(SendBirds());

    private IEnumerator<Wait> SendBirds()
    {
        while (true)
        {
            Spawn(Dice.Pick(entries));
            // The upper bound of a whole-number roll is exclusive, hence the + 1: pauses last 3 to
            // 7 seconds.
            yield return Wait.Seconds(Dice.Range(ShortestPause, LongestPause + 1));
        }
    }

    private void Spawn(BirdAnimationEntry flight)
    {
        // The parent is also the origin of the flight, whose points are local positions.
        var bird = (flight.isUnderTitle ? underTitle : Object).AddChild("Bird");
        bird.LocalScale = new Vector2(flight.isUnderTitle ? UnderTitleScale : OverTitleScale);
        var rig = bird.Add(BirdKind.NewRig());
        rig.SortingLayer = flight.isUnderTitle ? SortingLayers.Surface : SortingLayers.Foreground;
        bird.Add(new BirdController(rig)).SetAnim(flight, Dice.Pick(animsBird));
    }
}
