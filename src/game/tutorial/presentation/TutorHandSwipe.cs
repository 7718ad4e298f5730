namespace Mudpaw.Tutorial;

/// <summary>A hand that swipes along the ground, showing how dragging walks the dog.</summary>
public sealed class TutorHandSwipe(SpriteVisual hand) : Component
{
    // The fingertip slides over the earth just below the lawn, under the dog's first steps.
    private static readonly Vector2 From = new(3, 0.1f);
    private static readonly Vector2 To = new(5, 0.1f);

    protected override void OnEnable() => Run(Swipe());

    private IEnumerator<Wait> Swipe()
    {
        while (true)
        {
            Object.Position = From;
            hand.Color = Color.White;
            yield return Wait.Seconds(0.3f);
            yield return Wait.For(Tween.On(Object).MoveInWorld(To, 0.7f, Ease.InCubic));
            yield return Wait.For(Tween.On(Object).Fade(hand, 0, 0.2f, Ease.Linear));
            yield return Wait.For(Tween.On(Object).MoveInWorld(From, 0.7f, Ease.Linear));
        }
    }
}
