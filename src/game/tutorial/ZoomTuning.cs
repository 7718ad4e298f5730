namespace Mudpaw.Tutorial;

/// <summary>How near the camera comes in a dialog.</summary>
/// <param name="zoomInState">The half height of the view, in cells, while zoomed in.</param>
/// <param name="zoomOutState">The half height the camera always comes back to.</param>
public sealed record ZoomTuning(float zoomInState, float zoomOutState);
