/*
 * Defines how the common world items are built. A template holds a function that makes the object,
 * while the two goods are single instances that crystals and coins refer to. The wrapping
 * templates leave the item blank, to be filled through Init or InitAsUseable; those made by
 * Special carry their own GUID and picture.
 */
namespace Mudpaw.Items;

/// <summary>The world items that every location has.</summary>
public static class ItemTemplates
{
    /// <summary>Wraps a kind of find.</summary>
    public static Template<ItemBehaviour> UniversalItem { get; } =
        new(() => new SceneObject("Find").Add(new ItemBehaviour()));

    /// <summary>Wraps a good.</summary>
    public static Template<ItemBehaviour> UseableItemBehaviour { get; } =
        new(() => new SceneObject("Good").Add(new ItemBehaviour { IsUseableItem = true }));

    public static CrystalsAsGoods CrystalGood { get; } =
        Identified("CrystalGood", "7b1f4c0e-52d6-4a39-8f17-c3a90e6d2b41")
            .Add(new CrystalsAsGoods { Name = "Finds.Crystal", money = 1 });

    public static GoldAsGoods GoldGood { get; } =
        Identified("GoldGood", "d48a2e75-90bc-4f13-a6e8-1b57f3c9046d")
            .Add(new GoldAsGoods { Name = "Finds.Gold", money = 1 });

    /// <summary>
    /// IsUseableItem stays false although a good is named, so the crystal flies to its counter and
    /// not into the inventory. Its GuidForObject is that of the good, whereas ItemGUIDString, which
    /// Save writes, comes from the GUID given here.
    /// </summary>
    public static Template<ItemBehaviour> Crystal { get; } = Special(
        "Crystal",
        "2c9e61b3-7fa4-4d08-b5c2-84e0d17a39f6",
        "main/pickups/crystal",
        () => new ItemBehaviour { isCrystalItem = true, useableItem = CrystalGood });

    public static Template<ItemBehaviour> Gold { get; } = Special(
        "Coin",
        "91d3f8a6-0e27-4b5c-9c41-6a2b7e58d0f3",
        "main/pickups/coin",
        () => new ItemBehaviour { isGoldItem = true, useableItem = GoldGood });

    /// <summary>
    /// Like crystals and coins, it names a good without being marked as useable, so TakeEffect
    /// handles it as a ball.
    /// </summary>
    public static Template<ItemBehaviour> RollBall { get; } = Special(
        "RouletteBall",
        "5e70ab19-c3d8-46f2-8a0b-f9142c6e73d5",
        "main/pickups/roulette_ball",
        () => new ItemBehaviour { isRollBallItem = true, useableItem = BallAsGood.Good });

    /// <summary>The template of an item that has a GUID and a picture of its own.</summary>
    public static Template<T> Special<T>(string name, string guid, string spriteId, Func<T> make)
        where T : ItemBehaviour => new(() =>
        {
            var item = Identified(name, guid).Add(make());
            // The picture exists only once the item has been added to its object, because
            // OnAttached builds it.
            item.Picture.Sprite = Assets.Sprite(spriteId);
            return item;
        });

    /// <inheritdoc cref="Special{T}(string, string, string, Func{T})"/>
    public static Template<T> Special<T>(string name, string guid, Sprite sprite, Func<T> make)
        where T : ItemBehaviour => new(() =>
        {
            // Here the caller already holds the sprite; the other overload looks it up by its id
            // each time an item is built.
            var item = Identified(name, guid).Add(make());
            item.Picture.Sprite = sprite;
            return item;
        });

    /// <summary>
    /// Returns the object and not the GUID component, so that the caller can add the item or good
    /// beside it.
    /// </summary>
    private static SceneObject Identified(string name, string guid) =>
        new SceneObject(name).Add(new GuidForObject(guid)).Object;
}
