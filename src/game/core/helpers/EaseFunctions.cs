/*
 * Bends the value into a fraction that is 0 at the start and 1 at the end, then mixes the two ends
 * by it; nothing here clamps the value.
 */
namespace Mudpaw.Core;

/// <summary>Curves from a start to an end, as the value runs from 0 to 1.</summary>
public static class EaseFunctions
{
    /// <summary>
    /// Makes EaseOutBack peak about a tenth beyond the end, at a value near 0.58, before it
    /// settles.
    /// </summary>
    private const float Overshoot = 1.70158f;

    public static float EaseOutSine(float start, float end, float value) =>
        float.Lerp(start, end, float.SinPi(value / 2));

    public static float EaseInSine(float start, float end, float value) =>
        float.Lerp(start, end, 1 - float.CosPi(value / 2));

    public static float EaseInQuad(float start, float end, float value) => float.Lerp(start, end, value * value);

    /// <summary>
    /// Fast first, then slow: half the time gives 0.5 * 1.5 = 0.75 of the way.
    /// </summary>
    public static float EaseOutQuad(float start, float end, float value) => float.Lerp(start, end, value * (2 - value));

    public static float EaseOutBack(float start, float end, float value)
    {
        // Runs from -1 to 0, so the cubic below gives -1 + 1 = 0 at the start and 0 + 1 = 1 at the
        // end.
        var past = value - 1;
        return float.Lerp(start, end, past * past * ((Overshoot + 1) * past + Overshoot) + 1);
    }
}
