/*
 * Tells the kinds of world button apart, as WorldButtonSettings.type does. The numbers are
 * explicit and skip 17, so they cannot serve as contiguous indexes.
 */
namespace Mudpaw.Core;

public enum WorldButtonsTypes
{
    SELL = 0,
    SHOP = 1,
    ROLL = 2,
    COLLECTIONS = 3,
    PORTAL_SETPART = 4,
    ACHIEVEMENTS = 5,
    COMICSES = 6,
    DAILY = 7,
    TOP_CHEST = 8,
    UNDERGROUND_CHEST = 9,
    LOCATION_TASK_HOLE = 10,
    GATE = 11,
    TUNNEL = 12,
    LOCATION_START = 13,
    LOCATION_AWARD = 14,
    LOCATION_TIMER = 15,
    RETURN_TO_PREVIOUS_LOCATION = 16,
    FRIENDS_INVITE = 18,
    QUESTS = 19,
    PORTAL_VIEW = 20,
    STONE_TNT = 21,
}
