/*
 * Runs an iterator of waits piece by piece, with nested steps on a stack whose top is the one
 * running. Component.Run advances it to the first wait, and from then on the scheduler offers it
 * each phase. Running out, being stopped and throwing all end in Stop, which disposes what is left
 * on the stack, innermost first.
 */
namespace Mudpaw.Platform;

/// <summary>The handle of running steps. However a routine ends, its <c>finally</c> blocks run.</summary>
public sealed class Routine : IOperation
{
    private readonly Component owner;
    private readonly Stack<IEnumerator<Wait>> nesting = [];
    private Wait wait;
    private int waitingSinceFrame;
    private bool isAdvancing;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        nesting.Push(steps);
    }

    /// <summary>Finished, stopped or ended by an exception.</summary>
    public bool IsDone { get; private set; }

    public void Stop()
    {
        IsDone = true;
        owner.Forget(this);
        // An iterator cannot be disposed from within its own MoveNext, so during an advance the
        // stack is left alone; Advance calls Stop again afterwards.
        while (!isAdvancing && nesting.TryPop(out var steps))
            EngineLog.Guard(steps, static ended => ended.Dispose());
    }

    internal void ResumeIfDue(FramePhase phase)
    {
        // A frame wait set in frame 7 resumes in frame 8 at the earliest.
        var tooEarly = phase == FramePhase.Frame && waitingSinceFrame == Clock.Frame;
        if (!IsDone && wait.Phase == phase && !tooEarly)
            Advance();
    }

    internal void Advance()
    {
        isAdvancing = true;
        try
        {
            if (wait.IsOver)
                RunToNextWait();
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
            IsDone = true;
        }

        isAdvancing = false;
        if (IsDone || nesting.Count == 0)
            Stop();
    }

    private void RunToNextWait()
    {
        while (!IsDone && nesting.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                nesting.Pop();
            }
            else if (steps.Current.Nested is { } nested)
            {
                nesting.Push(nested);
            }
            else if (IsDone || steps.Current.Condition?.Invoke() != true)
            {
                // A condition that already holds never gets here: the loop moves straight on.
                wait = steps.Current;
                waitingSinceFrame = Clock.Frame;
                return;
            }
        }
    }
}
