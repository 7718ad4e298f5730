namespace Mudpaw.World;

public static class LoadingPace
{
    /// <summary>
    /// The share of a frame that a load may take, on the wall clock; the rest shows the loading screen. Each frame
    /// then costs its drawing only once for as much work as a player's machine manages in that time.
    /// </summary>
    private static readonly TimeSpan WorkPerFrame = TimeSpan.FromMilliseconds(25);

    /// <summary>
    /// Runs a routine as many of its frames at a time as fit in <see cref="WorkPerFrame"/>, after a first frame of one
    /// step. Its frames must be steps of work: one that waits for something else to happen belongs outside.
    /// </summary>
    public static Wait Hurried(this IEnumerator<Wait> steps) => Wait.For(Run(steps));

    private static IEnumerator<Wait> Run(IEnumerator<Wait> steps)
    {
        using (steps)
        {
            // The frame that starts the routine is its caller's, which goes on only once the first step is done: the
            // order of what follows must not depend on the machine.
            DateTime? frameStart = null;
            while (steps.MoveNext())
            {
                if (steps.Current.Equals(Wait.Frame) && Clock.SteadyUtcNow - frameStart < WorkPerFrame)
                    continue;

                yield return steps.Current;
                frameStart = Clock.SteadyUtcNow;
            }
        }
    }
}
