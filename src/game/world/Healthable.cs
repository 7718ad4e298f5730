namespace Mudpaw.World;

/// <summary>Something that can be hurt and healed.</summary>
public interface Healthable
{
    /// <summary>Damage is a negative value.</summary>
    void AddHealth(float value);
}
