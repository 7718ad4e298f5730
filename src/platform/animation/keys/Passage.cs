namespace Mudpaw.Platform;

/// <summary>The stretch of a clip that one advance has travelled, for finding the events on it.</summary>
/// <param name="From">Where it began. In a looping clip, times go on growing through the laps.</param>
/// <param name="To">Where it ended.</param>
/// <param name="Direction">1 forwards, −1 backwards.</param>
/// <param name="IsFirst">Nothing came before, so an event at the very beginning is still due.</param>
/// <param name="LapSeconds">The length of a looping clip; 0 for one that plays once.</param>
internal readonly record struct Passage(double From, double To, int Direction, bool IsFirst, float LapSeconds)
{
    public int LapsCompleted => Math.Abs(LapOf(To) - LapOf(From));

    /// <summary>Hands over the events passed, in the order they were met.</summary>
    public void Visit<TEvent, TState>(
        IReadOnlyList<Keyframe<TEvent>> events, TState state, Action<TState, TEvent> visit)
    {
        for (var laps = 0; laps <= LapsCompleted; laps++)
        {
            var lapStart = (double)(LapOf(From) + laps * Direction) * LapSeconds;
            for (var i = 0; i < events.Count; i++)
            {
                var cue = events[Direction > 0 ? i : events.Count - 1 - i];
                if (Covers(lapStart + cue.Time))
                    visit(state, cue.Value);
            }
        }
    }

    private int LapOf(double time) =>
        LapSeconds > 0 ? (int)Math.Floor((time + Direction * Clock.Tolerance) / LapSeconds) : 0;

    private bool Covers(double time) =>
        (time - From) * Direction > (IsFirst ? -Clock.Tolerance : Clock.Tolerance)
        && (time - To) * Direction <= Clock.Tolerance;
}
