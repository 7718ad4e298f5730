namespace Mudpaw.Items;

/// <summary>Now and then lets one of a torch's flames die down and come back.</summary>
public sealed class LightFault(IReadOnlyList<SpriteVisual> fireEffect) : Component
{
    private const float ShortestPause = 1.5f;
    private const float LongestPause = 2.5f;
    private const float FadeSeconds = 0.4f;

    protected override void OnEnable() => Run(FaultEnumerator());

    private IEnumerator<Wait> FaultEnumerator()
    {
        while (true)
        {
            yield return Wait.Seconds(Dice.Range(ShortestPause, LongestPause));
            var flame = Dice.Pick(fireEffect);
            yield return Wait.For(Tween.On(Object).Fade(flame, 0, FadeSeconds).Fade(flame, 1, FadeSeconds));
        }
    }
}
