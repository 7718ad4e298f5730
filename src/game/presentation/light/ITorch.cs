namespace Mudpaw.Presentation;

/// <summary>A fire that lights its surroundings.</summary>
public interface ITorch
{
    Vector2 Position { get; }

    /// <summary>The radius of its light just now, in world units.</summary>
    float Range { get; }

    /// <summary>The radius that its flicker never exceeds.</summary>
    float maxRange { get; }

    /// <summary>How many cells far it shows things and gives courage.</summary>
    float FactRange { get; }

    /// <summary>Moves its flickering range on by a frame; the light asks this only of torches near the view.</summary>
    void Flicker(float seconds)
    {
    }
}
