namespace Mudpaw.Platform;

/// <summary>The room that a text has, where 0 is no limit, and what it may do to stay inside.</summary>
public readonly record struct TextLimits(Vector2 Room, bool Wraps, bool Shrinks);
