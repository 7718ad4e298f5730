/*
 * Lists the kinds of effect that a BuffEntry can carry; since saves hold the numbers, reordering
 * members would change what they mean.
 */
namespace Mudpaw.Economy;

/// <summary>Saved by number.</summary>
public enum BuffType
{
    NONE,
    LIGHT,
    FOOD_DEG,
    RUN_SPEED,
    FLY_IMMORTALITY,
    TNT_AND_STONE_IMMORTALITY,
    MORE_GOLD_FOR_ITEM_CELL,
    BAG_MAX,
    TNT_PRICE,
    SCARE_ENEMY,
    ENERGY_DEG,
    SCAN_BALLS,
    SCAN_CRYSTALS,
    FREEZE,
    POISON,
}
