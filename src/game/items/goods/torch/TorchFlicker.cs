namespace Mudpaw.Items;

/// <summary>The radius of a torch's light: it sinks steadily and is lifted at a rate that wanders.</summary>
public sealed class TorchFlicker(GoodsTuning.Torch tuning)
{
    private const float LowestShare = 0.7f;
    private const float CurveScale = 10;

    // All of these but the last are for a liveliness of 1.
    private const float rangeUpSpeed = 2;
    private const float leftFlickBorder = -0.22f;
    private const float rightFlickBorder = 0.33f;
    private const float minFlick = 1.5f;
    private const float maxFlick = 7.5f;
    private const float flickJumpback = 0.3f;

    private readonly float liveliness = CurveScale * tuning.LighterCurve.At(tuning.Range / CurveScale);
    private float currentChangeFlick = 1;

    public float Range { get; private set; } = tuning.Range;

    public void Advance(float seconds)
    {
        var wandered = currentChangeFlick + liveliness * Dice.Range(leftFlickBorder, rightFlickBorder);
        currentChangeFlick = Math.Clamp(wandered, liveliness * minFlick, liveliness * maxFlick);

        var free = Range + seconds * (currentChangeFlick - liveliness * rangeUpSpeed);
        Range = Math.Clamp(free, LowestShare * tuning.Range, tuning.Range);
        currentChangeFlick += MathF.Sign(Range - free) * flickJumpback;
    }
}
