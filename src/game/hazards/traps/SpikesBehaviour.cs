namespace Mudpaw.Spikes;

/// <summary>
/// A strip of spikes along one side of an empty cell, held by the block on that side. It hurts whatever is in it at
/// once, and again every few seconds while it stays.
/// </summary>
public sealed partial class SpikesBehaviour : ICanBeInTemplate, IZoneListener, IGuidObject
{
    private const float Edge = 0.49f;
    private const float Thickness = 0.02f;

    private readonly List<Healthable> currentHealtheableObjects = [];
    private readonly List<Routine> damageRoutines = [];
    private DBDataSpike? row;

    public required BoxCollider bc { get; init; }

    public required SceneObject graphicObject { get; init; }

    public required GuidForObject guidForObject { get; init; }

    public required SpikeTuning Tuning { get; init; }

    /// <summary>A strip of scenery: never listed, so never saved, removed or in anyone's way.</summary>
    public bool noSave { get; init; }

    public SpikesType spikeType { get; private set; }

    public float timeDamage => Tuning.TimeDamage;

    public VersionDependensFloarValue damage => Tuning.Damage;

    public Guid ItemGUID => guidForObject.ItemGUID;

    public string ItemGUIDString => guidForObject.ItemGUIDString;

    /// <summary>The strip's row: none until its first save, unless it was loaded. Setting it turns the strip.</summary>
    public DBDataSpike? data
    {
        get => row;
        set
        {
            row = value;
            if (value is not null)
                SetType(value.type);
        }
    }

    /// <summary>Turns the strip to a side of its cell, and notes that side for the cell's paths.</summary>
    public void SetType(SpikesType spikesType)
    {
        spikeType = spikesType;
        SetSideAt(Position, spikesType);
        TakeShape(spikesType);
    }

    /// <summary>Lays the zone and turns the picture along a side.</summary>
    internal void TakeShape(SpikesType spikesType)
    {
        var (offset, size, degrees) = spikesType switch
        {
            SpikesType.top => (new Vector2(0, Edge), new Vector2(1, Thickness), 0f),
            SpikesType.right => (new Vector2(Edge, 0), new Vector2(Thickness, 1), -90f),
            SpikesType.left => (new Vector2(-Edge, 0), new Vector2(Thickness, 1), 90f),
            _ => (new Vector2(0, -Edge), new Vector2(1, Thickness), 180f),
        };
        (bc.Offset, bc.Size) = (offset, size);
        graphicObject.LocalRotation = degrees;
    }

    public void OnZoneEnter(Collider other)
    {
        if (other.Object.Find<Healthable>() is not { } victim || currentHealtheableObjects.Contains(victim))
            return;

        currentHealtheableObjects.Add(victim);
        damageRoutines.Add(Run(PlayerDamage(victim)));
    }

    public void OnZoneExit(Collider other)
    {
        if (other.Object.Find<Healthable>() is not { } victim)
            return;

        var index = currentHealtheableObjects.IndexOf(victim);
        if (index < 0)
            return;

        currentHealtheableObjects.RemoveAt(index);
        damageRoutines[index].Stop();
        damageRoutines.RemoveAt(index);
    }

    protected override void OnStart()
    {
        if (!noSave)
            instanceList.Add(this);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        instanceList.Remove(this);
    }

    private IEnumerator<Wait> PlayerDamage(Healthable victim)
    {
        while (true)
        {
            victim.AddHealth(-damage.Value);
            yield return Wait.Seconds(timeDamage);
        }
    }
}
