namespace Mudpaw.Progression;

/// <summary>The fade that every comic shows its pictures by. It runs on real time, as the game stands still.</summary>
public static class ComicsFade
{
    private const float SmallScale = 0.9f;

    /// <param name="fadeSpeed">Progress a real second: one image takes 1 / fadeSpeed seconds.</param>
    public static IEnumerator<Wait> FadeEnumerator(
        IReadOnlyList<ComicsImageEntry> images, bool positiveDirection, float fadeSpeed)
    {
        for (var t = 0f; ; t += Clock.RealDelta * fadeSpeed)
        {
            var slowest = t;
            foreach (var entry in images)
            {
                var p = t - entry.offset * fadeSpeed;
                var at = Maths.Clamp01(positiveDirection ? p : 1 - p);
                entry.image.Color = Color.Lerp(entry.min, entry.max, at);
                if (entry.needChangeScale)
                    entry.image.Object.LocalScale = new Vector2(Maths.Lerp(SmallScale, 1, at));

                slowest = MathF.Min(slowest, p);
            }

            yield return Wait.Frame;
            if (slowest > 1)
                yield break;
        }
    }
}
