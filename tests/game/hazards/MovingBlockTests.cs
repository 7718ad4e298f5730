using Mudpaw.Dog;
using Mudpaw.Hazards;
using Mudpaw.World;
using Loop = Mudpaw.EnemyObject.MoveRoundBlock.MoveRoundBlock;
using Slide = Mudpaw.EnemyObject.MoveBlock.MoveBlock;

namespace Mudpaw.Tests.Hazards;

public sealed class MovingBlockTests
{
    private static float Damage => BlockTuning.Current.Damage;

    private static float Health => HealthController.Instance._Value;

    [Fact]
    public void Each_run_and_each_started_loop_of_a_template_makes_one_block()
    {
        using var game = Play.NewGame().PlainYard();
        var (shippedSlides, shippedLoops) = (Slide.moveBlockList.ToList(), Loop.moveRoundBlockList.ToList());

        game.Stamp(6, 2, "sss.s", "....s", "WwwVv", "wwwvv");

        var slides = Slide.moveBlockList.Except(shippedSlides).ToList();
        var loops = Loop.moveRoundBlockList.Except(shippedLoops).ToList();
        Assert.Equal(
            [(BlockYard.Cell(6, 2), BlockYard.Cell(8, 2)), (BlockYard.Cell(10, 3), BlockYard.Cell(10, 2))],
            slides.Select(block => (block.startPoint, block.endPoint)));
        Assert.Equal([6, 4], loops.Select(block => block.WayPoints.Length));
        Assert.Equal([BlockYard.Cell(6, 4), BlockYard.Cell(9, 4)], loops.Select(block => block.WayPoints[0]));

        game.Stamp(14, 2, "ww", "ww");
        Assert.Equal(loops.Count, Loop.moveRoundBlockList.Except(shippedLoops).Count());
    }

    [Fact]
    public void A_sliding_block_shoves_the_dog_unharmed_and_hurts_it_once_against_the_wall()
    {
        using var game = Play.NewGame().PlainYard();
        game.WalkTo(11).Dig(Direction.Down, 3);
        var full = Health;

        var shipped = Slide.moveBlockList.ToList();
        game.Stamp(8, 3, "sssssss");
        var block = Slide.moveBlockList.Except(shipped).Single();
        var shovedUnharmed = false;
        game.Until(() =>
        {
            shovedUnharmed |= game.Dog.Position.X > 12.5f && Health > full - 1;
            return Health < full - 1;
        }, seconds: 6);

        Assert.True(shovedUnharmed);
        Assert.Equal(full - Damage, Health, 0.5f);
        Assert.Equal((14, 3), game.DogCell);
        Assert.True(block.forwardMove);

        game.StepSeconds(1);
        Assert.Equal(full - Damage, Health, 0.5f);
        Assert.InRange(block.Position.X, 8, 13);
    }

    [Fact]
    public void A_sliding_block_in_a_shaft_lifts_the_dog_and_hurts_it_once_against_the_roof()
    {
        using var game = Play.NewGame().PlainYard();
        game.WalkTo(12).Dig(Direction.Down, 2).Dig(Direction.Left);
        var full = Health;

        var shipped = Slide.moveBlockList.ToList();
        game.Stamp(11, 1, "s", "s", "s", "s");
        var block = Slide.moveBlockList.Except(shipped).Single();
        Assert.Equal((BlockYard.Cell(11, 4), BlockYard.Cell(11, 1)), (block.startPoint, block.endPoint));
        game.Until(() => Health < full - 1, seconds: 4);

        Assert.Equal(full - Damage, Health, 0.5f);
        Assert.Equal((11, 1), game.DogCell);
        Assert.True(block.forwardMove);
    }

    // Riding the block, the dog never stands still, and yet its death must come to rest.
    [Fact]
    public void A_dog_that_dies_riding_a_sliding_block_goes_to_rest_at_the_kennel()
    {
        using var game = Play.NewGame().PlainYard();
        game.WalkTo(12).Dig(Direction.Down, 6);
        var shipped = Slide.moveBlockList.ToList();
        game.Stamp(12, 6, "s", "s", "s", "s", "s");
        var block = Slide.moveBlockList.Except(shipped).Single();
        game.Until(() => game.Dog.Position.Y > block.Position.Y && game.Dog.Body.Velocity.Y < -1, seconds: 6);

        HealthController.Instance.AddHealth(-1000);
        game.Until(() => Play.Locate("Revive") is not null, seconds: 10);
        Assert.False(DeathContoller.Instance.IsAlive);
        Assert.False(DogBehaviour.instance.stopDog);
    }

    [Fact]
    public void A_looping_block_hurts_the_dog_once_each_time_it_comes_by()
    {
        using var game = Play.NewGame().PlainYard();
        game.WalkTo(12).Dig(Direction.Down, 5);
        var full = Health;

        var shipped = Loop.moveRoundBlockList.ToList();
        game.Stamp(9, 3, "wwwwW", "wwwww");
        var loop = Loop.moveRoundBlockList.Except(shipped).Single();
        var lap = loop.WayPoints.Length / loop.speedMove;
        var hits = new List<float>();
        var last = full;
        for (var seconds = 0f; seconds < 2 * lap; seconds += Play.FrameSeconds)
        {
            game.Step();
            if (Health < last - 1)
                hits.Add(seconds);


            last = Health;
        }

        Assert.Equal(2, hits.Count);
        Assert.Equal(lap, hits[1] - hits[0], 0.2f);
        Assert.Equal(full - (2 * Damage), Health, 1f);
    }

    [Fact]
    public void The_blocks_of_a_new_location_come_back_after_a_restart_and_a_blown_one_does_not()
    {
        using var game = Play.NewGame();
        Assert.Equal(2, Slide.moveBlockList.Count);
        Assert.Equal(2, Loop.moveRoundBlockList.Count);
        game.StepSeconds(3);

        var blown = Slide.moveBlockList[0];
        MapController.Instance.ExplodeZone(0, blown.Position);
        Assert.Contains(blown, Slide.moveBlockList);
        game.Step();
        Assert.False(blown.Exists());
        var slides = Slide.moveBlockList.Select(Sliding).ToList();
        var loops = Loop.moveRoundBlockList.Select(loop => loop.WayPoints).ToList();

        ReturnUntilLoaded(game);

        Assert.Equal(slides.Count, Slide.moveBlockList.Count);
        foreach (var (saved, now) in slides.Zip(Slide.moveBlockList.Select(Sliding)))
        {
            Assert.Equal(
                (saved.startPoint, saved.endPoint, saved.forwardMove, saved.Velocity),
                (now.startPoint, now.endPoint, now.forwardMove, now.Velocity));
            Assert.InRange(Vector2.Distance(saved.Position, now.Position), 0, 0.01f);
        }

        Assert.Equal(loops, Loop.moveRoundBlockList.Select(loop => loop.WayPoints));
        Assert.Equal(loops.Select(cells => cells[0]), Loop.moveRoundBlockList.Select(loop => loop.Position));
        game.UntilPlayable();
    }

    /// <summary>Closes the game and goes back into the location, up to the frame that rebuilds its blocks.</summary>
    private static void ReturnUntilLoaded(Play game)
    {
        game.Relaunch().StepUntil(() => Play.IsInMenu);
        game.PressPlay();
        game.StepUntil(() => Slide.moveBlockList.Count > 0);
    }

    private static (Vector2 Position, Vector2 startPoint, Vector2 endPoint, bool forwardMove, Vector2 Velocity) Sliding(
        Slide block) => (block.Position, block.startPoint, block.endPoint, block.forwardMove, block.rb.Velocity);
}
