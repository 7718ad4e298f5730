/*
 * Follows collection finds from the drop, through the flight of the shelf strip, to the filled
 * shelf and its prize. Most tests start a new game, drop loot or call the collection controller
 * directly, and step until the state changes. The longest one also reads the stored record with
 * SQL, so the saved form is checked apart from the live objects. Shelf states run from
 * NotCompleted through Completed to Awarded, and a prize may be paid only on the last move.
 */
using System.Xml.Linq;
using Mudpaw.Economy;
using Mudpaw.Items;
using Mudpaw.Persistence;
using Mudpaw.Progression;

namespace Mudpaw.Tests.Progression;

public sealed class CollectionsTests
{
    private static CollectionController Collections => CollectionController.Instance;

    private static int Crystals => CrystalController.Instance.Crystals;

    private static bool IsCollected(LocationItemData kind) => Collections.IsItemCollected(kind.ItemGUIDString);

    /// <summary>
    /// Single throws if the name matches no shelf or more than one, so a renamed shelf fails here
    /// and not in a later assertion.
    /// </summary>
    private static Collection Shelf(string name) =>
        Collections.GetCollectionsCount().Single(collection => collection.Name == $"Collections.{name}");

    [Fact]
    public void A_filled_shelf_pays_its_prize_once_through_a_kill_and_a_restart()
    {
        using var game = Play.NewGame();
        var toys = Shelf("ToyBox");
        // Loot is dropped by the last segment of the object's path, so a name ending in /toy_car
        // drops toy_car.
        foreach (var kind in Collections.GetCollectionItems(toys))
            Loot.Drop(kind.Object.Name.Split('/')[^1]);

        game.StepUntil(() => Collections.GetCollectionState(toys) == ShelfStates.Completed, 40, "the shelf is full");
        Assert.True(Collections.sticker.Active);
        Assert.All(Collections.GetCollectionItems(toys), kind => Assert.True(IsCollected(kind)));

        // The next auto-save keeps the full shelf from a kill, in the stored form that older saves have too.
        game.StepSeconds(12);
        var stored = StoredRecord(game);
        Assert.Equal(5, stored.Element("CollectionCollected")!.Elements("string").Count());
        var entry = stored.Element("CollectionsShelftStates")!.Elements("DBDataSQLiteCollectionEntry")
            .Single(element => element.Element("Guid")!.Value == toys.GetGuid());
        Assert.Equal("Completed", entry.Element("state")!.Value);
        // A find may be listed as new or as old. Joining both lists and counting distinct ids
        // proves that five different finds are recorded, whichever list holds them.
        var seenOrNot = new[] { "NewItems", "oldItems" }.SelectMany(list => stored.Element(list)!.Elements("string"));
        Assert.Equal(5, seenOrNot.Select(guid => guid.Value).Distinct().Count());
        game.Crash().Continue();
        Assert.Equal(ShelfStates.Completed, Collections.GetCollectionState(toys));

        // Read after the crash, so the prize is measured against the balance that was loaded back.
        var before = Crystals;
        Road.TakeFirstShelfPrize(game);
        Assert.Equal(before + toys.crystalReward.Value, Crystals);
        Assert.Equal(ShelfStates.Awarded, Collections.GetCollectionState(toys));
        Assert.False(Collections.sticker.Active);

        game.Restart();
        Assert.Equal(ShelfStates.Awarded, Collections.GetCollectionState(toys));
        Assert.Equal(before + toys.crystalReward.Value, Crystals);
        // No shelf is left waiting for its prize, so the window can't offer this one again.
        Assert.Null(CollectionsWindow.Instance.GetCompletedShelf());
    }

    private static XElement StoredRecord(Play game)
    {
        var row = $"ParamID = {SaveController.COLLECTIONS_DATA} AND Level = 0";
        var sql = $"SELECT ObjectValue FROM DBParametrData WHERE {row}";
        // Single demands exactly one row for this key at level 0. The root name then confirms
        // which record type was stored.
        var root = XDocument.Parse(new SaveSql(game.DataFolder).Run(sql).Single()).Root!;
        Assert.Equal("DBDataSQLiteCollection", root.Name.LocalName);
        return root;
    }

    [Fact]
    public void Finds_of_two_shelves_fly_onto_the_HUD_one_after_the_other_and_the_last_flight_puts_it_away()
    {
        using var game = Play.NewGame();
        // Both finds drop in the same frame, so the second must wait for the strip while the first
        // one uses it.
        var (car, cup) = (Loot.Drop("toy_car"), Loot.Drop("tea_cup"));
        var flight = Collections.GetCollectionShelf();
        var shown = new HashSet<string>();
        game.StepUntil(() =>
        {
            // Brings the angle into the range around zero: 359 becomes 539 % 360 - 180 = -1.
            // Without this a tiny tilt to one side would read as almost a full turn.
            var tilt = (flight._collectionShelf.Object.LocalRotation + 180) % 360 - 180;
            Assert.InRange(tilt, -1, 1);
            // The condition runs repeatedly while stepping, so it also notes each shelf the strip
            // shows; the set drops the repeats.
            if (flight.Object.Active && flight._collection is { } collection)
                shown.Add(collection.Name);

            // The cup being collected isn't enough, since the strip may still be on screen. Both
            // conditions together mark the end of the last flight.
            return Collections.IsItemCollected(cup.ItemGUIDString) && !flight.Object.Active;
        }, 30, "both finds are on their shelves");

        Assert.True(Collections.IsItemCollected(car.ItemGUIDString));
        Assert.Equal(["Collections.TeaParty", "Collections.ToyBox"], shown.Order());
        Assert.Equal(2, Collections.newItems.Count);
    }

    [Fact]
    public void The_strip_of_a_find_shows_its_shelf_title_as_large_as_the_window_does()
    {
        using var game = Play.NewGame();
        CollectionsWindow.Instance.Show();
        game.StepSeconds(1.5f);
        // Measured once the window has settled, as a height on screen, so any scaling by parent
        // elements is included in the comparison with the strip.
        var inWindow = TitleHeight("CollectionsWindow");
        CollectionsWindow.Instance.Hide();
        game.StepSeconds(1.5f);

        Loot.Drop("tea_cup");
        var flight = Collections.GetCollectionShelf();
        game.StepUntil(() => flight.Object.Active && !flight._shelfAnimator.IsPlaying, 10, "the strip has dropped");
        Assert.InRange(TitleHeight("CollectionShelf"), inWindow * 0.95f, inWindow * 1.05f);
    }

    /// <summary>On screen, the text box of the first shown shelf title under a window or the strip.</summary>
    private static float TitleHeight(string under) => Stage.Roots
        .SelectMany(root => root.Tree())
        .OfType<Element>()
        .First(each => each.IsActiveInScene && each.Path.Contains(under) && each.Path.EndsWith("NameNotCompleted/Text"))
        .ScreenArea!.Value.Height;

    [Fact]
    public void A_prize_is_wear_until_that_is_owned_and_crystals_after()
    {
        using var game = Play.NewGame();
        var tea = Shelf("TeaParty");
        var wear = tea.wear!;
        // Precondition: this wear can't be had outside a quest, so the new game shouldn't own it
        // yet.
        Assert.True(wear.Definition.onlyQuestAvailable);

        var crystals = Crystals;
        // The first call gives the wear, already in use, and leaves the crystals alone. The second
        // finds it owned and pays crystals.
        tea.TakeReward();
        Assert.Equal((WearState.Used, crystals), (WearController.Instance.GetStateOfWear(wear), Crystals));

        tea.TakeReward();
        Assert.Equal(crystals + tea.crystalReward.Value, Crystals);
    }

    [Fact]
    public void A_second_find_of_a_kind_is_neither_new_again_nor_collected_twice()
    {
        using var game = Play.NewGame();
        var guid = Collections.GetCollectionItems(Shelf("Dinosaur"))[0].ItemGUIDString;
        Collections.ItemCollect(guid, newItem: false);
        Assert.Empty(Collections.newItems);

        // The kind is already collected but was not marked new, so the first of these calls still
        // adds it to the new items; the second adds nothing.
        Collections.ItemCollect(guid, newItem: true);
        Collections.ItemCollect(guid, newItem: true);
        Assert.Equal([guid], Collections.newItems);
        // Three calls for one kind fill one place, so the shelf must stay incomplete.
        Assert.Equal(ShelfStates.NotCompleted, Collections.GetCollectionState(Shelf("Dinosaur")));
    }
}
