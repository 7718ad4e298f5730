using Mudpaw.Progression;

namespace Mudpaw.Tests.Progression;

public sealed class GrandmaTests
{
    [Fact]
    public void She_walks_on_her_steps_faces_her_way_settles_at_the_start_and_leaves_again_from_where_she_stands()
    {
        // No task is offered yet in a new game: she waits away at the end.
        using var game = Play.NewGame();
        var grandma = GrandmaCharacterController.Instance;
        Assert.Equal(grandma.endPosition, grandma.Object.LocalPosition);

        grandma.ComeAnimation(false);
        game.StepSeconds(1);
        Assert.True(grandma.IsMoving);
        Assert.False(grandma.Skeleton.Flipped);
        Assert.InRange(grandma.Object.LocalPosition.X, grandma.middlePosition.X, grandma.endPosition.X - 0.1f);

        game.StepUntil(() => !grandma.IsMoving, seconds: 30);
        Assert.Equal(grandma.startPosition, grandma.Object.LocalPosition);
        Assert.Contains(grandma.Skeleton.ClipName, new[] { "Idol", "Idol2" });

        // Leave, come and leave in one frame, as a paid task asks: she goes off to the right at once.
        grandma.GoAwayAnimation(false);
        grandma.ComeAnimation(false);
        grandma.GoAwayAnimation(false);
        game.StepSeconds(1);
        Assert.True(grandma.Skeleton.Flipped);
        game.StepUntil(() => !grandma.IsMoving, seconds: 40);
        Assert.Equal(grandma.endPosition, grandma.Object.LocalPosition);
    }
}
