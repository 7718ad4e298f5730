namespace Mudpaw.Platform;

/// <summary>
/// Changes that run one after another, each from whatever value it finds. A tween starts by itself, goes on while its
/// target is inactive and dies with it. For changes side by side, start several.
/// </summary>
public sealed partial class Tween : IOperation
{
    public const int Forever = int.MaxValue;

    private static readonly List<Tween> Running = [];

    private readonly SceneObject target;
    private readonly List<TweenStep> steps = [];
    private int passesLeft = 1;
    private bool isYoyo;
    private bool isReturning;
    private bool isUnscaled;
    private bool isOver;
    private int stepsDone;

    /// <summary>Seconds into the present step; below zero during the delay.</summary>
    private double elapsed;

    private Action? finished;

    private Tween(SceneObject target) => this.target = target;

    /// <summary>Finished, killed, or gone with its target.</summary>
    public bool IsDone => isOver || target.IsDestroyed;

    /// <summary>Starts an empty tween, to which the steps are added at once.</summary>
    public static Tween On(SceneObject target)
    {
        var tween = new Tween(target);
        Running.Add(tween);
        return tween;
    }

    public static void KillAll(SceneObject target)
    {
        foreach (var tween in Running)
        {
            if (tween.target == target)
                tween.Kill();
        }
    }

    /// <summary>Leaves everything where it is and calls nothing back.</summary>
    public void Kill() => isOver = true;

    /// <summary>Waits once before the first step; unlike <see cref="Pause"/>, loops do not repeat it.</summary>
    public Tween Delay(float seconds) => With(() => elapsed = -seconds);

    /// <summary>Runs all the steps several times, each time from the values they first found.</summary>
    public Tween Loop(int passes = Forever) => With(() => passesLeft = passes);

    /// <summary>Runs there and back; each way counts as a pass.</summary>
    public Tween Yoyo(int passes = Forever) => Loop(passes).With(() => isYoyo = true);

    /// <summary>Runs on real time, whatever the time scale.</summary>
    public Tween Unscaled() => With(() => isUnscaled = true);

    /// <summary>Calls back after the last pass.</summary>
    public Tween OnDone(Action callback) => With(() => finished += callback);

    internal static void AdvanceAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var tween = Running[i];
            try
            {
                if (tween.target.Scene is not null)
                    tween.Advance(Clock.DeltaFor(tween.isUnscaled));
            }
            catch (Exception error)
            {
                EngineLog.Exception(error);
                tween.Kill();
            }
        }

        Running.RemoveAll(static tween => tween.IsDone);
    }

    private Tween With(Action change)
    {
        change();
        return this;
    }

    private void Advance(float seconds)
    {
        elapsed += seconds;
        var elapsedAtLastPass = double.PositiveInfinity;
        while (!IsDone && elapsed >= -Clock.Tolerance && RunPass())
        {
            stepsDone = 0;
            isReturning = isYoyo && !isReturning;
            if (passesLeft != Forever && --passesLeft <= 0)
            {
                isOver = true;
                finished?.Invoke();
            }

            // Passes that take no time would otherwise loop for ever within one frame.
            if (elapsed >= elapsedAtLastPass)
                return;

            elapsedAtLastPass = elapsed;
        }
    }

    /// <summary>Spends the elapsed time on the steps, and tells whether it lasted to the end of the pass.</summary>
    private bool RunPass()
    {
        for (; stepsDone < steps.Count && !IsDone; stepsDone++)
        {
            var step = steps[isReturning ? steps.Count - 1 - stepsDone : stepsDone];
            var isComplete = elapsed + Clock.Tolerance >= step.Seconds;
            var progress = isComplete ? 1 : (float)(elapsed / step.Seconds);
            step.Apply(isReturning ? 1 - progress : progress);
            if (!isComplete)
                return false;

            elapsed = Math.Max(0, elapsed - step.Seconds);
        }

        return !IsDone;
    }

    private readonly record struct TweenStep(float Seconds, Action<float> Apply);
}
