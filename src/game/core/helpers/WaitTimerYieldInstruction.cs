namespace Pellmore.Utils;

/// <summary>A reusable wait of real seconds, for <see cref="Wait.For(IOperation)"/>. Ask it once a frame.</summary>
public sealed class WaitTimerYieldInstruction(float time) : IOperation
{
    private float lastTime = time;
    private float timeLeft = time;

    public bool keepWaiting => (timeLeft -= Clock.RealDelta) > 0;

    bool IOperation.IsDone => !keepWaiting;

    /// <summary>Starts over; without a time, with the last one.</summary>
    public void Reset(float seconds = 0)
    {
        if (seconds != 0)
            lastTime = seconds;

        timeLeft = lastTime;
    }
}
