namespace Mudpaw.Platform;

/// <summary>A round hole in a veil, on the screen.</summary>
public readonly record struct SoftHole(Vector2 Center, float Radius);
