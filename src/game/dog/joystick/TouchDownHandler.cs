namespace Mudpaw.Dog;

/// <summary>Sits on the resting ring, which then steers from where it stands.</summary>
public sealed class TouchDownHandler() : TouchRelay(floats: false);
