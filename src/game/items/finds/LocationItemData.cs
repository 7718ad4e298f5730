namespace Mudpaw.Items;

/// <summary>A kind of find: what lies buried, goes into the bag and is sold. It never joins a scene.</summary>
public sealed class LocationItemData(FindDefinition find) : ICanBeInTemplate
{
    public Sprite icon { get; } = Assets.Sprite(find.Id);

    /// <summary>The text key of its name.</summary>
    public string Name => find.Name;

    public VersionDependensIntValue Price { get; } = new() { defaultValue = find.Price, values = find.OlderPrices };

    public Collection? collection { get; private init; }

    public bool isTaskItem => find.IsTaskItem;

    public GuidForObject GuidForObject => field ??= Object.Get<GuidForObject>();

    public string ItemGUIDString => GuidForObject.ItemGUIDString;

    public static LocationItemData Build(FindDefinition find, Collection? collection)
    {
        var kind = new SceneObject(find.Id);
        kind.Add(new GuidForObject(find.Guid));
        return kind.Add(new LocationItemData(find) { collection = collection });
    }

    public override void Spawn(float posX, float posY, IReadOnlyList<KeyValuePairSer> spawnParam)
    {
        if (MapController.getBC((int)posX, (int)posY, false) is FilledBlockController block)
            ItemsController.Existing?.SpawnItem(block, ItemGUIDString);
    }
}
