/*
 * Runs the three save cycles of SaveOrders with no game started and compares the calls they make
 * with fixed lists. A static hook, SaveOrders.Turn, receives the name of each owner as its turn
 * comes and adds it to a list. The full save also yields progress numbers, which go into the same
 * list, so one comparison covers both the calls and where the frames end between them.
 */
using Mudpaw.Hazards;
using Mudpaw.Persistence;

namespace Mudpaw.Tests.Persistence;

/// <summary>
/// The owners of saved state in the order each save cycle calls them, and in the full save the progress that each
/// frame ends with. Owners read one another's state as they save, so the order is part of what a save holds.
/// </summary>
public sealed class SaveOrderTests : IDisposable
{
    /// <summary>
    /// These strings must equal the names that the hook reports, letter for letter, including this
    /// spelling.
    /// </summary>
    private const string Death = "DeathContoller";
    private const string Items = "ItemsController";
    private const string Collections = "CollectionController";
    private const string Boxes = "BoxesAndChestsController";
    private const string Bag = "BagController";
    private const string Level = "LevelController";
    private const string Money = "MoneyController";
    private const string Crystals = "CrystalController";
    private const string Roll = "RollController";
    private const string Food = "FoodController";
    private const string Energy = "EnergyController";
    private const string Health = "HealthController";
    private const string Sleep = "SleepController";
    private const string Occupants = "MapOccupants";
    private const string Goods = "UseableItemController";
    private const string Stones = "StonesController";
    private const string Inventory = "InventoryItemsController";
    private const string Portal = "PortalController";
    private const string Pyramid = "PyramidController";
    private const string Player = "PlayerController";
    private const string Scare = "ScareController";
    private const string Light = "LightController";
    private const string Wear = "WearController";
    private const string Achievements = "AchievementsController";
    private const string Map = "MapController";
    private const string Tasks = "TaskLocationController";
    private const string Daily = "DailyBonusController";
    private const string Buffs = "BuffController";
    private const string Ads = "InGameAdController";
    private const string Deeplinks = "DeeplinkPromoController";
    private const string Social = "SocialWindowsController";
    private const string Invites = "FriendsInviteController";
    private const string Friends = "FriendsCounterController";
    private const string Tutorial = "TutorialSceneController";

    /// <summary>
    /// xUnit makes a new instance for each test, so each starts with an empty list.
    /// </summary>
    private readonly List<string> turns = [];

    /// <summary>
    /// The hook is static and outlives the test, so Dispose must clear it or later saves would go
    /// on adding to this list.
    /// </summary>
    public SaveOrderTests() => SaveOrders.Turn = turns.Add;

    public void Dispose() => SaveOrders.Turn = null;

    [Fact]
    public void The_save_in_play_calls_its_owners_in_order()
    {
        SaveOrders.Auto();

        // Each owner has one turn here. The order is not that of the exit save: Collections comes
        // before Boxes, Level before Money, and Map before Tasks.
        Assert.Equal(
        [
            Items, Collections, Boxes, Bag, Level, Money, Crystals, Roll, Food, Death, Energy, Health, Sleep, Occupants,
            Goods, Stones, Inventory, Portal, Pyramid, Player, Scare, Light, Wear, Achievements, Map, Tasks, Daily, Buffs,
            Ads, Deeplinks, Social, Invites, Friends, Tutorial,
        ], turns);
    }

    [Fact]
    public void The_save_on_exit_settles_a_death_first_and_then_calls_its_owners_in_order()
    {
        SaveOrders.OnExit();

        // Death appears twice: once ahead of everything, so that the others save the state after
        // it is settled, and again in its usual place after Food.
        Assert.Equal(
        [
            Death, Items, Boxes, Bag, Collections, Money, Level, Crystals, Roll, Food, Death, Energy, Health, Sleep,
            Occupants, Goods, Stones, Inventory, Portal, Pyramid, Player, Achievements, Scare, Light, Wear, Tasks, Map,
            Buffs, Ads, Deeplinks, Social, Daily, Invites, Friends, Tutorial,
        ], turns);
    }

    [Fact]
    public void The_full_save_calls_its_owners_in_order_and_ends_its_frames_with_their_progress()
    {
        // The save advances only as the loop asks for the next value. Owners called between two
        // yields add their names first and the progress follows, so Items, Boxes, "91" means both
        // ran in the frame that ended at 91.
        foreach (var progress in SaveOrders.Full())
            turns.Add(progress.ToString(System.Globalization.CultureInfo.InvariantCulture));

        // Occupants end one frame for each kind saved in the full save, so the count is taken from
        // the table of kinds. With three such kinds, three entries of "93" follow Occupants, and a
        // new kind needs no change here.
        var occupantFrames = MapOccupants.All.Count(kind => kind.SavedAt.HasFlag(SaveMoments.Full));
        // This cycle has fewer owners than the other two; Player and Map, for example, have no
        // turn in it. Two numbers in a row, as after Level, mean a frame in which no owner was
        // called.
        Assert.Equal(
        [
            Items, Boxes, "91", Bag, Level, "91", "91", Collections, "91", Money, "91", Crystals, Roll, "91", Food, "92",
            Death, "92", Energy, "92", Health, "92", Sleep, "93", Occupants, .. Enumerable.Repeat("93", occupantFrames),
            Goods, "93", Stones, "93", "94", Inventory, "94", Portal, "94", Pyramid, "95", Achievements, Daily, "95",
        ], turns);
    }
}
