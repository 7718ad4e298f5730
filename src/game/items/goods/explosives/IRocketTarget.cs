namespace Mudpaw.Items;

/// <summary>A creature that a flying rocket kills where it meets it; the blast goes off where the creature was.</summary>
public interface IRocketTarget
{
    Vector2 Position { get; }

    void Kill();
}
