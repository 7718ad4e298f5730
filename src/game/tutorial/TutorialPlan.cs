namespace Mudpaw.Tutorial;

/// <summary>The tutorial of a location, as its file describes it: who stands where, and the stages in order.</summary>
public sealed record TutorialPlan
{
    /// <summary>Where the man stands, on the ground.</summary>
    public Vector2 man { get; init; }

    /// <summary>Where the ball leaves his hand.</summary>
    public Vector2 ballStart { get; init; }

    public required ZoomTuning zoom { get; init; }

    public IReadOnlyList<StagePlan> stages { get; init; } = [];
}
