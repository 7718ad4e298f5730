/*
 * Reads the goods file on first use and keeps one prototype per entry, which the lookups by GUID
 * or id then search. Because the prototypes are shared, a change to one shows wherever it is used.
 * Find answers null for an unknown GUID, while WithId throws for an unknown id.
 */
namespace Mudpaw.Items;

/// <summary>Every good that goes into a slot. The inventory, the shop and the boxes share these prototypes.</summary>
public static class Goods
{
    public const string BasicTntGuid = "3e0b77f5-a475-4adb-bbe2-775be236cf06";
    public const string BasicFoodGuid = "e270eb43-8b06-470a-b21c-8eedb17b6b97";

    /// <summary>In the order of the shop.</summary>
    public static IReadOnlyList<SlotGood> Catalogue =>
        field ??= [.. Assets.Data<GoodDefinition[]>("main/goods").Select(PrototypeOf)];

    /// <summary>
    /// Relies on the goods file holding this GUID; without it the result is null despite the mark.
    /// </summary>
    public static SlotGood BasicTnt => Find(BasicTntGuid)!;

    public static SlotGood BasicFood => Find(BasicFoodGuid)!;

    public static SlotGood? Find(string? guid) => Catalogue.FirstOrDefault(good => good.ItemGUIDString == guid);

    /// <summary>The good that a data file refers to.</summary>
    public static SlotGood WithId(string id) =>
        Catalogue.FirstOrDefault(good => good.Definition.id == id)
        ?? throw new InvalidDataException($"There is no good \"{id}\".");

    /// <summary>
    /// The order is the entry's index from Select, counted from 0, and replaces any sortingOrder in
    /// the file.
    /// </summary>
    private static SlotGood PrototypeOf(GoodDefinition definition, int order) =>
        new Template<SlotGood>(() => Build(definition with { sortingOrder = order })).Prototype;

    private static SlotGood Build(GoodDefinition definition)
    {
        var root = new SceneObject(definition.id);
        root.Add(new GuidForObject(definition.guid));
        root.Add(new BuyAbleItem { PriceVersion = definition.price });
        // Energy has no arm of its own, so a new kind needs one here or it becomes an
        // EnergyBehaviour.
        return definition.kind switch
        {
            GoodKind.Tnt => ExplosiveViews.AddTnt(root, definition),
            GoodKind.Rocket => ExplosiveViews.AddRocket(root, definition),
            GoodKind.Torch => TorchView.AddTo(root, definition),
            GoodKind.Beacon => MarkerViews.AddBeacon(root, definition),
            GoodKind.Pointer => MarkerViews.AddPointer(root, definition),
            GoodKind.Heal => root.Add(new HPBehaviour(definition)),
            GoodKind.Food => root.Add(new FoodBehaviour(definition)),
            _ => root.Add(new EnergyBehaviour(definition)),
        };
    }
}
