using Mudpaw.App;
using Mudpaw.Dog;
using Mudpaw.Items;
using Mudpaw.Persistence;
using Mudpaw.Tutorial;
using Mudpaw.World;

namespace Mudpaw.Tests.Tutorial;

/// <summary>The blast lesson starts when the dog digs its way up to a plain square stone.</summary>
public sealed class TutorialBlastTests
{
    [Theory]
    [InlineData(13, 1, true)] // beside the dog at the end of its shaft
    [InlineData(12, 2, true)] // under the dog's feet
    [InlineData(13, 2, false)] // only diagonally off
    public void Digging_up_to_a_square_stone_starts_the_blast_lesson(int column, int row, bool starts)
    {
        using var game = DigBesideAStone(column, row, seconds: 2);

        Assert.Equal(starts, TutorialWalk.Current == TutorialSceneTypes.START_EXPLODE);
    }

    [Fact]
    public void The_blast_lesson_points_at_the_bag_once_its_text_is_read_and_ends_with_the_blast()
    {
        using var game = DigBesideAStone(13, 1, seconds: 4);

        Assert.Equal(TutorialSceneTypes.START_EXPLODE, TutorialWalk.Current);
        Assert.True(DogBehaviour.ignoreByTutorial);
        Assert.False(InterfaceController.instance.tutorialText.Object.Active);

        game.UseSlot(0);
        Assert.Equal(TutorialSceneTypes.GO_OUT_FROM_EXPLODE, TutorialWalk.Current);
        Assert.False(DogBehaviour.ignoreByTutorial);
    }

    /// <summary>A sausage from a box beside the stone has no GUID, like the lesson itself: it ends nothing.</summary>
    [Fact]
    public void A_good_picked_up_while_the_lesson_holds_the_dog_leaves_the_lesson_waiting_for_its_tnt()
    {
        using var game = DigBesideAStone(13, 1, seconds: 4);
        var dog = game.Dog.Position;

        ItemsController.Instance.SpawnFreeUseableItems(Goods.BasicFood, dog.X, dog.Y);
        game.StepSeconds(2);

        Assert.Equal(TutorialSceneTypes.START_EXPLODE, TutorialWalk.Current);
        game.UseSlot(0);
        Assert.Equal(TutorialSceneTypes.GO_OUT_FROM_EXPLODE, TutorialWalk.Current);
        Assert.False(DogBehaviour.ignoreByTutorial);
    }

    [Fact]
    public void A_dog_that_faints_while_the_lesson_holds_it_comes_round_free_and_the_lesson_waits_for_a_later_stone()
    {
        using var game = DigBesideAStone(13, 1, seconds: 4);
        Assert.True(DogBehaviour.ignoreByTutorial);

        DeathContoller.Instance.Die();
        game.Until(() => DeathContoller.Instance.IsAlive, seconds: 120).StepSeconds(2);

        Assert.False(DogBehaviour.ignoreByTutorial);
        Assert.NotEqual(TutorialSceneTypes.START_EXPLODE, TutorialWalk.Current);
        game.WalkTo(20);
        Assert.True(game.Dog.Position.X > 19);
    }

    /// <summary>
    /// The lesson's text is read while the dog, still asked to, digs on down its shaft: the dig is let finish, and the
    /// dog never stands still inside the block that it is digging.
    /// </summary>
    [Fact]
    public void The_lesson_lets_a_dig_that_runs_as_its_text_ends_finish_before_it_holds_the_dog()
    {
        var game = Play.NewGameWithTutorial();
        using var _ = game;
        TutorialSceneController.Instance.SkipAll();
        game.WithPlainEarth(firstColumn: 11, lastColumn: 14, rows: 12);
        var cell = (FilledBlockController)MapController.getBC(13, 1, true)!;
        StonesController.Instance.SpawnStone(cell, isRound: false, isAdmin: false, false, new DBDataStone(), false);
        var halted = new List<string>();
        game.Stepped += () =>
        {
            var dog = game.Dog;
            if (dog.state == MovementState.Idle && dog._digObject is { } block)
                halted.Add($"{dog.Position} in {block.Position}");
        };

        game.WalkTo(12).Hold(Direction.Down).StepSeconds(8);

        Assert.True(DogBehaviour.ignoreByTutorial);
        Assert.Empty(halted);
        Assert.Equal((12, 7), game.DogCell);
        Assert.Null(game.Dog._digObject);
    }

    /// <summary>Past the tutorial's early lessons, the dog digs a shaft in plain earth beside a square stone.</summary>
    internal static Play DigBesideAStone(int column, int row, float seconds)
    {
        var game = Play.NewGameWithTutorial();
        TutorialSceneController.Instance.SkipAll();
        game.WithPlainEarth(firstColumn: 11, lastColumn: 14, rows: 4);
        var cell = (FilledBlockController)MapController.getBC(column, row, true)!;
        StonesController.Instance.SpawnStone(cell, isRound: false, isAdmin: false, false, new DBDataStone(), false);
        game.WalkTo(12).Dig(Direction.Down, 2).StepSeconds(seconds);
        return game;
    }
}
