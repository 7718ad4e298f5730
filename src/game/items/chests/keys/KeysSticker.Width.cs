namespace Mudpaw.Items;

// The strip's width follows the icons: straight to the new width and a little past it, or a little past the old one
// first when it closes.
public sealed partial class KeysSticker
{
    private void StartWidth(float target, bool opening) => Run(ChangeWidth(target, opening));

    private IEnumerator<Wait> ChangeWidth(float target, bool opening)
    {
        var start = background.Width;
        var overshoot = openCloseRightOffset * timeForOneWithPixel;
        var straight = MathF.Abs(target - start) * timeForOneWithPixel;
        if (opening)
        {
            foreach (var step in Blend(start, target, straight))
                yield return step;

            var reached = background.Width;
            foreach (var step in Blend(reached, reached + openCloseRightOffset, overshoot))
                yield return step;

            foreach (var step in Blend(reached + openCloseRightOffset, reached, overshoot))
                yield return step;
        }
        else
        {
            foreach (var step in Blend(start, start + openCloseRightOffset, overshoot))
                yield return step;

            foreach (var step in Blend(start + openCloseRightOffset, start, overshoot))
                yield return step;

            foreach (var step in Blend(start, target, straight))
                yield return step;
        }

        if (opened)
            FinishOpen();
        else
            FinishClose();
    }

    /// <summary>One phase, a frame at a time; a phase of no length takes one frame.</summary>
    private IEnumerable<Wait> Blend(float from, float to, float seconds)
    {
        for (var t = 0f; t < 1;)
        {
            t = seconds > 0 ? t + Clock.Delta / seconds : 1;
            SetWidth(float.Lerp(from, to, Math.Clamp(t, 0, 1)));
            yield return Wait.Frame;
        }
    }

    private void SetWidth(float width) => background.Size = background.Size with { X = width };
}
