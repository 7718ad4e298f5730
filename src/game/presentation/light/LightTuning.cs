namespace Mudpaw.Presentation;

/// <summary>How the dark looks.</summary>
/// <param name="Darkness">Lies over all that is not lit.</param>
/// <param name="Night">Takes its place at the surface, so that the garden shows around a sleeping dog.</param>
/// <param name="TorchGlow">Is added around each torch.</param>
/// <param name="Iris">The colour of the closed iris.</param>
/// <param name="DeathTime">The seconds of each half of the death transition.</param>
/// <param name="Edge">How a light fades out towards its rim, which lies a little beyond its radius.</param>
public sealed record LightTuning(
    Color Darkness, Color Night, Color TorchGlow, Color Iris, float DeathTime, IReadOnlyList<EdgeStop> Edge);
