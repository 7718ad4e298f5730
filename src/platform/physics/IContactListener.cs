namespace Mudpaw.Platform;

/// <summary>Two solids touching, as one of them sees it.</summary>
/// <param name="Own">The listener's side.</param>
/// <param name="Other">What it touches.</param>
/// <param name="Point">Where, in the world.</param>
/// <param name="Normal">Points away from the other: up for one who stands on it.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector2 Point, Vector2 Normal)
{
    internal Contact Reversed => new(Other, Own, Point, -Normal);
}

/// <summary>
/// Hears of the contacts of solid colliders on the same object, or anywhere under a body on it. One of the two sides
/// must be a dynamic body. A disabled component hears them too.
/// </summary>
public interface IContactListener
{
    void OnContactBegin(Contact contact)
    {
    }

    /// <summary>In every later step in which they touch, unless both sides sleep.</summary>
    void OnContactStay(Contact contact)
    {
    }

    /// <summary>The other collider may have been destroyed by now.</summary>
    void OnContactEnd(Contact contact)
    {
    }
}
