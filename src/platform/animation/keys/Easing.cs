namespace Mudpaw.Platform;

public static class Easing
{
    /// <summary>Makes the back easings overshoot by a tenth.</summary>
    private const float Overshoot = 1.70158f;

    private const float ElasticPeriod = 0.3f;
    private const float ElasticDamping = 10;

    /// <summary>A fall and three rebounds, each half as long as the last, in lengths of the fall.</summary>
    private const float BounceLength = 2.75f;

    /// <summary>
    /// How far the change has come after a fraction of its time. Back and elastic leave 0..1 on the way.
    /// </summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Linear => t,
        Ease.Step => 0,
        Ease.InSine or Ease.InQuad or Ease.InCubic or Ease.InBack or Ease.InElastic or Ease.InBounce => In(ease, t),
        Ease.OutSine or Ease.OutQuad or Ease.OutCubic or Ease.OutBack or Ease.OutElastic or Ease.OutBounce =>
            1 - In(ease, 1 - t),
        _ => t < 0.5f ? In(ease, 2 * t) / 2 : 1 - In(ease, 2 - 2 * t) / 2,
    };

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine or Ease.OutSine or Ease.InOutSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad or Ease.OutQuad or Ease.InOutQuad => t * t,
        Ease.InCubic or Ease.OutCubic or Ease.InOutCubic => t * t * t,
        Ease.InBack or Ease.OutBack or Ease.InOutBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.InElastic or Ease.OutElastic or Ease.InOutElastic =>
            MathF.Pow(2, ElasticDamping * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / ElasticPeriod),
        _ => BounceHeight((1 - t) * BounceLength),
    };

    private static float BounceHeight(float time)
    {
        var (peak, halfWidth) = (0f, 1f);
        while (time > peak + halfWidth)
            (peak, halfWidth) = (peak + halfWidth * 1.5f, halfWidth / 2);

        return halfWidth * halfWidth - (time - peak) * (time - peak);
    }
}
