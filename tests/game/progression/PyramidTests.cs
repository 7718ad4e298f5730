/*
 * Checks that opening altars restores the pyramid piece by piece, and that the progress outlives a
 * crash or a restart. xUnit builds the class anew for each test, so every test has its own game,
 * taken to location 2 by the constructor. The tests open altars, let game time pass, then compare
 * the controller's restored parts with what the scene shows.
 */
using Mudpaw.App;
using Mudpaw.Items;
using Mudpaw.Persistence;
using Mudpaw.Progression;
using Mudpaw.World;

namespace Mudpaw.Tests.Progression;

public sealed class PyramidTests : IDisposable
{
    private readonly Play game = Play.NewGame();

    public PyramidTests()
    {
        // The quarry's portal is whole, as the cards of the locations ask.
        var quarry = new DBParametrData(SaveController.PORTAL_DATA, 1);
        quarry.SetObjectContinedObject(new DBDataPortal { COLLECTED_PARTS_PARAM_ID = [.. Enumerable.Range(0, 10).Select(n => $"{n}")] });
        DBController.Instance.AddObject(quarry);
        LevelController.Instance.GoToLocation(NextLocationEntry.For(2));
        // Waiting for the loading screen first makes UntilPlayable judge the new location, not the
        // one being left.
        game.StepUntil(() => LoadingScreen.SHOWED);
        game.UntilPlayable();
    }

    private static PyramidController Pyramid => PyramidController.Instance;

    private static PyramidBehaviour Pieces => PyramidBehaviour.Instance;

    /// <summary>
    /// Looked up at each call, since a restart makes the altars anew. Single throws if a number is
    /// missing or doubled.
    /// </summary>
    private static AltarBehaviour Altar(int number) =>
        BoxesAndChestsController.Instance.chests.OfType<AltarBehaviour>().Single(altar => altar.index == number);

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_altar_killed_as_it_opens_keeps_its_piece_and_a_load_shows_the_pieces_restored()
    {
        Assert.Equal(10, BoxesAndChestsController.Instance.chests.OfType<AltarBehaviour>().Count());
        Altar(3).StartOpen();
        // The wait ends as soon as the altar stops counting as closed, so the crash cuts its
        // opening short.
        game.StepUntil(() => !Altar(3).IsClose(), 2, "the altar is open");
        game.Minimise();
        game.Crash().Continue();

        Assert.False(Altar(3).IsClose());
        Assert.Equal(["3"], Pyramid.RestoredParts);
        Assert.Equal([false, false, true, false, false], Pieces._crystals.Select(crystal => crystal.Object.Active));

        Altar(1).StartOpen();
        game.StepSeconds(12);
        game.Restart();
        // Parts are listed in the order of opening, but crystals go by number: altar 3 lights
        // index 2, altar 1 index 0.
        Assert.Equal(["3", "1"], Pyramid.RestoredParts);
        Assert.Equal([true, false, true, false, false], Pieces._crystals.Select(crystal => crystal.Object.Active));
    }

    [Fact]
    public void Ten_altars_restore_the_whole_pyramid_once()
    {
        foreach (var number in Enumerable.Range(1, PyramidController.NUM_PARTS))
        {
            Altar(number).StartOpen();
            game.StepSeconds(number is 6 or 10 ? 14 : 10);
        }

        Assert.True(Pyramid.AllPartsHave());
        AssertWhole();
        // The pieces were checked as the openings left them; the second check sees what a load
        // builds from the save.
        game.Restart();
        Assert.Equal(Enumerable.Range(1, 10).Select(n => $"{n}"), Pyramid.RestoredParts);
        AssertWhole();
        Assert.Equal(new Vector2(0.42f, -1.86f), Pieces._questF1.LocalPosition);
    }

    /// <summary>Every crystal lit in its socket, the fallen blocks gone and the colonnade standing.</summary>
    private static void AssertWhole()
    {
        Assert.All(Pieces._crystals.Concat(Pieces._finalCrystals), crystal =>
            Assert.Equal((true, 1f), (crystal.Object.Active, crystal.Alpha)));
        Assert.All(new[] { Pieces._quest1, Pieces._quest2 }, rubble => Assert.Equal(0, rubble.Get<SpriteVisual>().Alpha));
        Assert.Equal("location2bgscene/pyramid/ruin-restored", PyramidBehaviour.Colonnade?.Sprite?.Id);
    }
}
