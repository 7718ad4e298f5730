namespace Mudpaw.World;

/// <summary>A kind of object that a map template can place.</summary>
public abstract class ICanBeInTemplate : EventBehaviour
{
    /// <summary>Places an object of this kind at a world position, with the parameters of its tile.</summary>
    public abstract void Spawn(float posX, float posY, IReadOnlyList<KeyValuePairSer> spawnParam);
}
