namespace Mudpaw.World;

public static class LoadingPace
{
    /// <summary>
    /// Runs a routine several of its frames at a time. The pace is a count and not a time, so that a load takes the
    /// same frames on every machine.
    /// </summary>
    public static Wait Hurried(this IEnumerator<Wait> steps, int stepsPerFrame) => Wait.For(Run(steps, stepsPerFrame));

    private static IEnumerator<Wait> Run(IEnumerator<Wait> steps, int stepsPerFrame)
    {
        using (steps)
        {
            for (var done = 1; steps.MoveNext(); done++)
            {
                if (done % stepsPerFrame == 0 || !steps.Current.Equals(Wait.Frame))
                    yield return steps.Current;
            }
        }
    }
}
