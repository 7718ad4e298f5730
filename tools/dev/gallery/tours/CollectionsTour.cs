using Mudpaw.Progression;

namespace Mudpaw.Dev;

/// <summary>The shelves in the cottage, empty and then with the toy box full, and the prize of the full shelf.</summary>
internal sealed class CollectionsTour : IGalleryTour
{
    private const float CottageColumn = 6.5f;

    public void Walk(Play game, Action<string> shoot)
    {
        game.UntilPlayable();
        // The first full shelf would play its comic first, which the comics tour shows.
        Preferences.Set(ComicsController.SeenKey(2), 1);
        OpenShelves(game);
        shoot("collections");

        game.Key(Key.Escape);
        var collections = CollectionController.Instance;
        var toys = collections.GetCollectionsCount().Single(shelf => shelf.Name == "Collections.ToyBox");
        foreach (var kind in collections.GetCollectionItems(toys))
            Loot.Drop(kind.Object.Name.Split('/')[^1]);

        game.StepUntil(() => collections.GetCollectionState(toys) == ShelfStates.Completed, 40, "the shelf is full");
        OpenShelves(game);
        shoot("collections-full");

        game.Click("Shelf0/Prize/Take");
        game.StepUntil(() => collections.awardWindow.CanHide(), 5, "the prize is shown");
        shoot("collections-award");
    }

    private static void OpenShelves(Play game)
    {
        game.StepSeconds(1);
        game.WalkTo(CottageColumn).Click("WorldButton/Action");
        game.StepSeconds(1.5f);
    }
}
