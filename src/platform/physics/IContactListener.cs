namespace Mudpaw.Platform;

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
