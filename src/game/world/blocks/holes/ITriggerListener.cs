namespace Mudpaw.World;

/// <summary>Hears, by the zone's name, when the dog enters or leaves a <see cref="TriggerBehaviour"/>.</summary>
public interface ITriggerListener
{
    void Triggered(string name);

    void Detriggered(string name);
}
