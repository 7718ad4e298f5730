namespace Mudpaw.Progression;

/// <summary>Where the grandmother stands and walks, from her porch, and how fast she goes.</summary>
public sealed record GrandmaPlaces(Vector2 start, Vector2 middle, Vector2 end, float speed);
