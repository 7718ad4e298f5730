namespace Mudpaw.Tutorial;

/// <summary>The scene objects the tutorial speaks and points with.</summary>
public sealed record TutorialPresentation
{
    public required TutorialSceneCloud Cloud { get; init; }

    public required ThrowableBallMan BallMan { get; init; }

    /// <summary>Where the thrown ball starts from.</summary>
    public required SceneObject BallManPosition { get; init; }

    public required SceneObject HandSwipe { get; init; }

    /// <summary>An arrow that scene bindings aim at things; none in this game yet.</summary>
    public BeaconFlagBehaviour? MagnetArrow { get; init; }
}
