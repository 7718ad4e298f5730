namespace Mudpaw.Presentation;

/// <summary>A load that swings gently on its rope.</summary>
public sealed class CraneCargo : Component
{
    private const float Degrees = 1;
    private const float Seconds = 1.5f;

    protected override void OnStart() => Tween.On(Object).Turn(Degrees, Seconds, Ease.InOutSine).Yoyo();
}
