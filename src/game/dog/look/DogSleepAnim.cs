/*
 * Steps a sprite through a list of frames from the moment its object is enabled, either over and
 * over or once, after which it switches the object off.
 */
namespace Mudpaw.Dog;

/// <summary>The letters that rise from a sleeping dog, frame by frame.</summary>
public sealed class DogSleepAnim(SpriteVisual display, IReadOnlyList<Sprite> sprites) : Component
{
    private const float FrameSeconds = 0.05f;

    /// <summary>Seconds before the first frame.</summary>
    public float delay { get; init; }

    public bool disableAfterFirstPlay { get; init; }

    /// <summary>Adds an effect that is switched off.</summary>
    public static SceneObject AddTo(SceneObject parent, Vector2 localPosition)
    {
        var effect = parent.AddChild(new SceneObject("Snore") { Active = false, LocalPosition = localPosition });
        var display = effect.Add(new SpriteVisual { SortingLayer = SortingLayers.Effects });
        // Both options keep their defaults here, so this effect starts without delay and loops
        // until it is switched off.
        effect.Add(new DogSleepAnim(display, [.. Assets.SpriteIds("dogs/effects/sleep").Select(Assets.Sprite)]));
        return effect;
    }

    protected override void OnEnable() => Run(Animate());

    private IEnumerator<Wait> Animate()
    {
        if (delay != 0)
            yield return Wait.Seconds(delay);

        do
        {
            for (var currIndex = 0; currIndex < sprites.Count; currIndex++)
            {
                display.Sprite = sprites[currIndex];
                // The wait follows each sprite, the last one too, so 20 sprites make a pass of one
                // second.
                yield return Wait.Seconds(FrameSeconds);
            }
        }
        while (!disableAfterFirstPlay);

        Object.Active = false;
    }
}
