using Mudpaw.Dog;
using Mudpaw.Gates;
using Mudpaw.World;
using Mudpaw.Tests.Tutorial;
using Mudpaw.Tutorial;

namespace Mudpaw.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(2, 1, false)]
    [InlineData(3, 2, false)]
    public void Random_play_breaks_nothing(int seed, int location, bool withTutorial) =>
        Assert.Null(new Monkey(seed, location, withTutorial).PlayFor(TimeSpan.FromMinutes(3)));

    /// <summary>The blast lesson holds the dog until its TNT is placed: that is no dead end for a player.</summary>
    [Fact]
    public void The_way_back_follows_the_blast_lesson_to_its_tnt()
    {
        using var game = TutorialBlastTests.DigBesideAStone(13, 1, seconds: 4);
        Assert.True(DogBehaviour.ignoreByTutorial);

        foreach (var step in WayBack.Steps())
            Script.Step(game, step);

        Assert.Equal(TutorialSceneTypes.GO_OUT_FROM_EXPLODE, TutorialSceneController.GetCurrentSceneType());
    }

    /// <summary>
    /// A game saved in a side cave comes back in its world, since the menu offers the world's card: the cave's finds
    /// are not lost, they wait in the cave.
    /// </summary>
    [Fact]
    public void A_restart_from_a_side_cave_into_its_world_is_no_loss()
    {
        using var game = Play.NewGame().GoTo(1);
        Assert.Single(GateManager.Instance.Gates, gate => gate.gateNum == 102).UseGate();
        game.UntilPlayable();

        var kept = new Kept();
        game.Restart();
        Assert.Empty(kept.Faults());
        Assert.Equal(1, LevelController.currentLevel);
    }
}
