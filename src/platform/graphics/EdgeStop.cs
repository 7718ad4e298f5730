namespace Mudpaw.Platform;

/// <summary>How much light there is at some share of a soft hole's radius.</summary>
/// <param name="At">From 0 at the centre to 1 at the rim.</param>
/// <param name="Light">From 0, where the veil is whole, to 1, where it is gone.</param>
public readonly record struct EdgeStop(float At, float Light);
