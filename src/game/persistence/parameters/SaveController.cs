/*
 * Gives each parameter row of the save the number it is stored and looked up under, as when
 * SavedDeath passes two of these ids to DBController.GetParamData. The numbers are therefore part
 * of the save format: changing one makes the rows already stored under the old number unreachable.
 * No two constants share a value, and a new one must also keep clear of the retired numbers and of
 * the two ranges whose ids are built by addition.
 */
namespace Mudpaw.Persistence;

/// <summary>The ids of the rows of <see cref="DBParametrData"/>.</summary>
public static class SaveController
{
    // Money
    public const int CRYSTALS_COUNT = 100;
    public const int MONEY_COUNT = 200;

    // The dog
    public const int DEATH_RES_TIME = 300;
    public const int DEATH_DEATHTIME = 400;
    /// <summary>
    /// Read as a flag. SavedDeath counts a death as running only if this is true and the time under
    /// DEATH_RES_TIME is still ahead of the clock, so the two rows have to agree.
    /// </summary>
    public const int DEATH_IS_DEATH = 500;
    public const int CAN_RESP_FREE = 3000;
    public const int ENERGY_CONTROLLER = 600;
    public const int ENERGY_BONUS = 650;
    public const int FOOD_CONTROLLER = 700;
    public const int HP_CONTROLLER = 800;
    public const int PLAYER_CONTROLLER_POSITION_X = 900;
    public const int PLAYER_CONTROLLER_POSITION_Y = 1000;
    public const int SLEEP_CONTROLLER_SLEEPTIME = 1100;
    public const int SLEEP_CONTROLLER_BLOCKEDSLEEP = 1101;
    public const int SLEEP_CONTROLLER_SLEEPING_IN_HOUSE = 1200;
    public const int WEAR_CONTROLLER_WEAR_STATES1 = 1900;
    public const int BUFFES = 5600;
    public const int CHOISED_DOG = 6300;
    public const int BOUGHT_DOG = 6301;

    // What it carries
    public const int INVENTORY_ITEMS_CHEST_ITEMS = 1300;
    public const int INVENTORY_ITEMS_INVENTORY_ITEM = 1400;
    public const int INVENTORY_BLOCK_DATA = 1450;
    public const int INVENTORY_ITEMS_KEYS = 1500;
    public const int BAG_DATA = 4600;
    public const int NEW_INVENTORY_ITEMS_CHEST_ITEMS = 5900;
    public const int NEW_INVENTORY_ITEMS_INVENTORY_ITEM = 5950;

    // Progress and rewards
    public const int ROLLBALLS_COUNT = 2200;
    public const int ROLLBALLS_FREE_GET = 2201;
    public const int BONUS_DATA = 3300;
    public const int BONUS_ITEMS_1 = 3301;
    public const int AD_TIMER_IN_DONAT_WINDOW = 4200;
    public const int COLLECTIONS_DATA = 4500;
    public const int PORTAL_DATA = 4900;
    public const int TASKLOCATION = 5500;
    public const int SOCIAL_STICKER_SHOWED = 6100;
    public const int SCENE_TUTORIAL = 6400;

    // The save itself
    public const int MAP_GENERATED = 2100;
    public const int START_GAME_VERSION = 4800;
    public const int CUR_VERSION = 5100;
    public const int LOCATION_ID = 5200;

    // First ids of a range: the upgraded parameter, or the source of the video, is added
    public const int UPGRADER1 = 2000;
    /// <summary>
    /// The sum must stay below the next id in use: 5800 + 99 is still free, but 5800 + 100 is
    /// NEW_INVENTORY_ITEMS_CHEST_ITEMS. Likewise UPGRADER1 + 100 would be MAP_GENERATED.
    /// </summary>
    public const int ADS_VIDEO_MAIN = 5800;

    // Retired, but older saves may hold them: never give these numbers a new meaning
    public const int QUEST_DATA = 2300;
    public const int QUEST_DATA_GUID = 2350;
    public const int DATA_OF_SET_ACCESSORY = 3100;
    public const int BONUS_ITEMS_2 = 3302;
    public const int ITEMS_SELLED = 4000;
    public const int FRAME_TUTORIAL_SHOWED = 4300;
    public const int ACTIONS_DATA = 4700;
    public const int MIGRATED_FROM_SQO = 5000;
    public const int BAGCONTROLLER_UPDATED = 5700;
    public const int CHESTCONTROLLER_UPDATED = 5701;
    public const int NEWBAGCONTROLLER_DATA = 5702;
    public const int FB_INVITED = 6000;
    public const int FRIEND_INVITED = 6200;
    public const int FRIEND_INSTALLED = 6201;
}
