using Mudpaw.App;
using Mudpaw.Dog;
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
        using var game = Play.NewGameWithTutorial();
        TutorialSceneController.Instance.SkipAll();
        game.WithPlainEarth(firstColumn: 11, lastColumn: 14, rows: 4);
        var cell = (FilledBlockController)MapController.getBC(column, row, true)!;
        StonesController.Instance.SpawnStone(cell, isRound: false, isAdmin: false, false, new DBDataStone(), false);

        game.WalkTo(12).Dig(Direction.Down, 2).StepSeconds(2);

        Assert.Equal(starts, TutorialWalk.Current == TutorialSceneTypes.START_EXPLODE);
    }

    [Fact]
    public void The_blast_lesson_points_at_the_bag_once_its_text_is_read_and_ends_with_the_blast()
    {
        using var game = Play.NewGameWithTutorial();
        TutorialSceneController.Instance.SkipAll();
        game.WithPlainEarth(firstColumn: 11, lastColumn: 14, rows: 4);
        var cell = (FilledBlockController)MapController.getBC(13, 1, true)!;
        StonesController.Instance.SpawnStone(cell, isRound: false, isAdmin: false, false, new DBDataStone(), false);
        game.WalkTo(12).Dig(Direction.Down, 2).StepSeconds(4);

        Assert.Equal(TutorialSceneTypes.START_EXPLODE, TutorialWalk.Current);
        Assert.True(DogBehaviour.ignoreByTutorial);
        Assert.False(InterfaceController.instance.tutorialText.Object.Active);

        game.UseSlot(0);
        Assert.Equal(TutorialSceneTypes.GO_OUT_FROM_EXPLODE, TutorialWalk.Current);
        Assert.False(DogBehaviour.ignoreByTutorial);
    }
}
