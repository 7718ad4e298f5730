namespace Mudpaw.Dog;

/// <summary>Fills the screen behind everything else, so that the dog can be steered from anywhere.</summary>
public sealed class TouchInputHandler() : TouchRelay(floats: true);
