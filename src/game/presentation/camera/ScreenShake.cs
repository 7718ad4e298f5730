namespace Mudpaw.Presentation;

/// <summary>Jolts the camera at each vibration. It must come after the follower, which puts the camera back.</summary>
public sealed class ScreenShake : Component
{
    private const float Seconds = 0.25f;
    private const float Reach = 0.05f;
    private const float SwingsPerSecond = 12;

    private float secondsLeft;

    protected override void OnEnable() => VibroController.Vibrated += Begin;

    protected override void OnDisable() => VibroController.Vibrated -= Begin;

    protected override void OnLateFrame()
    {
        if (secondsLeft <= 0)
            return;

        var swing = MathF.Cos((Seconds - secondsLeft) * SwingsPerSecond * MathF.Tau);
        Position += new Vector2(0, swing * Reach * secondsLeft / Seconds);
        secondsLeft -= Clock.RealDelta;
    }

    private void Begin() => secondsLeft = Seconds;
}
