/*
 * Names the player's actions that achievement stages count; the records in AchievementEvents carry
 * one with each report of progress.
 */
namespace Mudpaw.Core;

/// <summary>What an achievement's stage counts. The numbers are stored in the save.</summary>
public enum AchievementConditionTypes
{
    /// <summary>
    /// Give a new member an unused number and leave these alone: after a renumbering, an old save
    /// would count another action.
    /// </summary>
    DIG_CELL = 0,
    DOG_RUN = 1,
    DOG_FALL = 2,
    DIG_ITEM = 3,
    GET_MONEY = 4,
    ON_OPEN_BOX = 5,
    BLOCK_EXPLODE = 6,
    KILL_ENEMY = 7,
    ROLL = 8,
    BUY_ITEM_SHOP = 9,
    GO_AWAY_FROM_ENEMY = 10,
    GET_DAILY_BONUS = 11,
    ENEMY_GO_OUT_BY_LIGHT = 12,
    SLEEP_UNDERGROUND = 13,
    MISK_EAT = 14,
    DROP_STONE = 15,
    DIG_FULL_DINO = 16,
    PUT_ON_WEAR = 17,
    BEACONS_AT_THE_SAME_TIME = 18,
    COME_TO_HOME_WITH_LOW_ENERGY = 19,
    LOOK_FOR_BIRD = 20,
    PEE_ON_TREE = 21,
    USE_ITEM = 22,
    FBLOGIN = 23,
    FBSHARE = 24,
    APP_MARK = 25,
}
