/*
 * Checks that resting touches cost nothing per step and still end properly. Bodies are left for
 * three seconds to fall asleep on their cells; then something is moved, woken or destroyed, and
 * the tests read the solver's count of examined touches or the notices gathered by Listen.
 */
namespace Mudpaw.Tests.Platform;

public sealed class ContactTests : PhysicsYard
{
    [Fact]
    public void A_step_looks_only_at_the_touches_of_moving_bodies_however_many_lie_still()
    {
        for (var x = 0; x < 400; x += 2)
        {
            Cell(x, 0);
            Dog(x, 1, round: false);
        }

        Game.StepSeconds(3);
        // A single wide floor, well away from the 200 sleeping pairs, so the runner crosses no
        // seams and its own touch is all that moves.
        var floor = Cell(-20, -10);
        floor.Size = new Vector2(20, 1);
        var runner = Dog(-25, -9);
        runner.Object.Add(new Driver(() => runner.Velocity = runner.Velocity with { X = 2 }));

        for (var step = 0; step < 60; step++)
        {
            Game.Step();
            Assert.InRange(Physics.TouchesLastExamined, 0, 2);
        }

        Assert.True(runner.Position.X > -24);
    }

    [Fact]
    public void A_resting_touch_ends_when_a_side_wakes_and_leaves_or_goes()
    {
        Cell(0, 0).Object.Name = "floor";
        var lifted = Dog(0, 1, round: false);
        var left = Cell(4, 0);
        left.Object.Name = "floor";
        var stranded = Dog(4, 1, round: false);
        Listen(lifted.Object);
        Listen(left.Object);
        Assert.Equal("floor begin dog, dog begin floor", StepAndHear(30));
        Game.StepSeconds(3);
        // A touch that merely lasts, or sleeps, sends no further notices.
        Assert.Equal("", StepAndHear());

        lifted.Position += new Vector2(0, 3);
        lifted.Wake();
        left.Object.Destroy();

        // The destroyed floor took its listener along, so the lifted dog alone reports. The
        // stranded dog has no listener, and its fall shows that it was woken.
        Assert.Equal("dog end floor", StepAndHear(2));
        Game.StepSeconds(1);
        Assert.True(stranded.Position.Y < 0);
    }
}
