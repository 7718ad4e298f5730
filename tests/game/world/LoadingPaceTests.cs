/*
 * Runs a coroutine of a hundred steps through Hurried and counts the frames in which its steps
 * ran.
 */
using Mudpaw.Tests.Platform;
using Mudpaw.World;

namespace Mudpaw.Tests.Game.World;

public sealed class LoadingPaceTests : IDisposable
{
    private const int Steps = 100;

    private readonly HeadlessEngine engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// A hundred steps in 21 frames are about five steps, or 25 ms, a frame. A 40 ms step is too
    /// long for that share, yet one still runs each frame.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(5, 21)]
    [InlineData(40, Steps)]
    public void A_load_takes_as_many_steps_a_frame_as_fit_in_its_share_of_the_frame(int millisecondsPerStep, int frames)
    {
        var owner = Stage.Spawn(new SceneObject("owner")).Add(new Probe("owner", []));
        var done = 0;
        var framesSeen = new HashSet<int>();
        IEnumerator<Wait> Work()
        {
            for (var step = 0; step < Steps; step++)
            {
                framesSeen.Add(Clock.Frame);
                // A step's cost is simulated by moving the engine's time, not by waiting.
                engine.Time.Advance(TimeSpan.FromMilliseconds(millisecondsPerStep));
                done++;
                yield return Wait.Frame;
            }
        }

        IEnumerator<Wait> Load()
        {
            yield return Work().Hurried();
        }

        var load = owner.Run(Load());
        engine.StepUntil(() => load.IsDone);

        Assert.Equal(Steps, done);
        Assert.Equal(frames, framesSeen.Count);
    }
}
