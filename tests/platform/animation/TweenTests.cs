/*
 * Checks tweens by queuing moves on a scene object, advancing a headless engine by hand and
 * reading the object's position and the callback. Field order creates the engine before the box is
 * spawned.
 */
namespace Mudpaw.Tests.Platform;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessEngine engine = new();
    private readonly SceneObject box = Stage.Spawn(new SceneObject("box"));

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// The delay runs once and the pair of moves twice, so the end comes at 0.5 + 2 × 2 = 4.5
    /// seconds. At 3 seconds the way back is halfway from 4 to 10, at 7.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0, false)]
    [InlineData(1f, 5, false)]
    [InlineData(2f, 7, false)]
    [InlineData(3f, 7, false)]
    [InlineData(4f, 5, false)]
    [InlineData(4.5f, 0, true)]
    public void A_delayed_sequence_runs_there_and_back_on_real_time(float seconds, float x, bool done)
    {
        var finished = false;
        // With the clock stopped, only Unscaled lets the tween move.
        Clock.Scale = 0;
        Tween.On(box).Delay(0.5f).MoveX(10, 1, Ease.Linear).MoveX(4, 1, Ease.Linear)
            .Yoyo(2).Unscaled().OnDone(() => finished = true);

        engine.StepSeconds(seconds);

        Assert.Equal(x, box.Position.X, 0.001f);
        Assert.Equal(done, finished);
    }

    [Fact]
    public void A_tween_that_is_killed_or_loses_its_target_calls_nothing_back()
    {
        var other = Stage.Spawn(new SceneObject("other"));
        var calls = 0;
        Tween.On(box).Pause(1).OnDone(() => calls++);
        Tween.On(other).Pause(1).OnDone(() => calls++);

        Tween.KillAll(box);
        other.Destroy();
        engine.StepSeconds(2);

        Assert.Equal(0, calls);
    }
}
