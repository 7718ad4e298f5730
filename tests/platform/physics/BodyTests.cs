/*
 * Checks how bodies move, land, rest, sleep and push each other. Tests build a scene from the
 * helpers of PhysicsYard, step the engine and compare positions, speeds or the solver's counters.
 * Where a body needs a steady speed, a Driver sets it before each physics step, and Drive also
 * records what the solver made of the last one. Cells are one unit wide and dogs 0.86, so a dog
 * has 0.07 of play on either side in a shaft.
 */
namespace Mudpaw.Tests.Platform;

public sealed class BodyTests : PhysicsYard
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_body_runs_over_seams_without_a_bump_or_a_snag(bool round)
    {
        for (var x = 0; x < 40; x++)
            Cell(x, -80);

        var dog = Dog(0, -79, round);
        // Lets the dog drop the last 0.07 onto the cells first, because the recorded vertical
        // speeds must all be exactly 0.
        Game.StepSeconds(1);
        var speeds = Drive(dog, () => dog.Velocity with { X = 3 });

        Game.StepSeconds(10);

        Assert.All(speeds, speed => Assert.Equal(0, speed.Y));
        // Ten seconds at a speed of 3 make 30 units; a snag on a seam would show as a shortfall.
        Assert.InRange(dog.Position.X, 29, 30);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_body_pressed_to_a_wall_flies_up_a_shaft_at_full_speed(bool round)
    {
        Shaft(depth: 40);
        var dog = Dog(0, -39, round);
        dog.GravityScale = 0;
        var speeds = Drive(dog, () => new Vector2(2, 6));

        Game.StepSeconds(5);

        // The first entry was taken before the driver had set any speed, so it is left out.
        Assert.All(speeds.Skip(1), speed => Assert.Equal(6, speed.Y, 0.001f));
        // The wall's face is at 0.5 and the dog's radius is 0.43, so it can move 0.07 to the right
        // before it touches.
        Assert.InRange(dog.Position.X, 0, 0.08f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_long_fall_is_free_and_ends_dead_still_in_one_step(float sideways)
    {
        Shaft(depth: 89);
        var dog = Dog(0, 0);
        var speeds = Drive(dog, () => dog.Velocity with { X = sideways });

        Game.StepSeconds(6);

        // The fastest downward entry is the last one before the ground. Each entry after it must
        // be 0, which rules out a bounce or a slow settling.
        var landing = speeds.IndexOf(speeds.MinBy(speed => speed.Y));
        Assert.InRange(speeds[landing].Y, -42, -41);
        Assert.All(speeds.Skip(landing + 1), speed => Assert.Equal(0, speed.Y));
        // The floor's top is at -88.5, and adding the radius of 0.43 gives -88.07. The dog rests
        // 0.005 above that, a gap the tolerance of 0.002 does tell apart.
        Assert.Equal(-88.065f, dog.Position.Y, 0.002f);
    }

    /// <summary>
    /// At -40 degrees the lowest corner is 0.45 × (0.766 + 0.643) = 0.63 below the centre, so that
    /// crate starts with the corner about 0.08 in the ground and has to be pushed out as well.
    /// </summary>
    [Theory]
    [InlineData(-5)]
    [InlineData(5)]
    [InlineData(-40)]
    public void A_tilted_box_drops_onto_laid_ground_and_comes_to_rest_flat_on_it(float degrees)
    {
        for (var x = -3; x < 4; x++)
            Cell(x, -1);

        var crate = Place("crate", 0, 0.05f);
        crate.LocalRotation = degrees;
        crate.Add(new BoxCollider { Size = new Vector2(0.9f) });
        var body = crate.Add(new Body { Locks = AxisLocks.None });

        Game.StepSeconds(3);

        Assert.True(body.IsAsleep);
        Assert.InRange(crate.Position.Y, -0.05f, -0.03f);
        // Measures the way to the nearest quarter turn, so the crate may lie on any side: 89.8
        // degrees gives -0.2.
        Assert.InRange(MathF.IEEERemainder(crate.Rotation, 90), -0.5f, 0.5f);
    }

    /// <summary>
    /// A find that drops just past the edge of a floor, with nothing of it over the floor, falls on. It must not hang
    /// in the air by the solver's skin, where a reload would let it fall and it would seem to be lost.
    /// </summary>
    [Theory]
    [InlineData(0.005f, false)]
    [InlineData(0.015f, false)]
    [InlineData(-0.01f, true)]
    public void A_find_dropped_beside_the_edge_of_a_floor_falls_past_it(float gap, bool isOnTheFloor)
    {
        Cell(0, 0);
        // The floor ends at 0.5 and the find is 0.25 wide on each side of its centre, so gap is
        // the free space between them; a negative one is overlap.
        var find = Place("find", 0.5f + 0.25f + gap, 3);
        find.Add(new BoxCollider { Size = new(0.5f, 0.1f), Offset = new(0, -0.2f) });
        find.Add(new Body { Locks = AxisLocks.Rotation });

        Game.StepSeconds(3);

        Assert.Equal(isOnTheFloor, find.Position.Y > 0);
    }

    [Fact]
    public void A_pile_falls_asleep_and_drops_when_its_floor_is_switched_off()
    {
        var floor = Cell(0, 0);
        Body[] pile = [Dog(0, 1, round: false), Dog(0, 2, round: false)];
        Game.StepSeconds(3);
        Assert.All(pile, body => Assert.True(body.IsAsleep));

        // The sleeping bodies have to notice this without being woken by the test.
        floor.Enabled = false;
        Game.StepSeconds(1);

        Assert.All(pile, body => Assert.True(body.Position.Y < -2));
    }

    /// <summary>
    /// Bodies that do not meet each other are no pair to the solver, however many share a spot, as finds loaded from a
    /// save can: otherwise a heap would cost the square of its size at every step.
    /// </summary>
    [Theory]
    [InlineData(50)]
    [InlineData(200)]
    public void A_heap_of_bodies_that_pass_through_each_other_is_no_work_for_the_solver(int size)
    {
        Cell(0, 0);
        var heap = Heap(size, 3);
        Game.StepSeconds(0.2f);
        // They are still falling and all in one spot, so a count of 0 shows that overlap alone
        // makes no contact.
        Assert.All(heap, body => Assert.False(body.IsAsleep));
        Assert.Equal(0, Physics.SolverContacts);

        Game.StepSeconds(2);
        // On the ground, one contact for each body is the most that is allowed.
        Assert.InRange(Physics.SolverContacts, 0, size);
    }

    /// <summary>Finding what is near a find costs what lies near it that it can meet, not the whole heap around it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Finding_neighbours_in_a_heap_grows_with_its_size_not_its_square(bool buried)
    {
        Cell(0, 0);
        Cell(1, 0);
        long LookedAtFor(int size)
        {
            var before = Physics.CollidersLookedAt;
            // At height 0 the heap sits inside a cell, and it is put to sleep before any step can
            // push it out.
            var heap = Heap(size, buried ? 0 : 3);
            if (buried)
                Array.ForEach(heap, body => body.Sleep());

            Game.StepSeconds(2);
            var looked = Physics.CollidersLookedAt - before;
            foreach (var body in heap)
                body.Object.Destroy();

            // Runs the removal through a step after the count was read, so the old heap does not
            // weigh on the next measurement.
            Game.Step(1);
            return looked;
        }

        var small = LookedAtFor(100);
        var large = LookedAtFor(400);

        // Four times the bodies should cost about four times the looks. Growth by the square would
        // be 16 times, well over the limit of 6.
        Assert.InRange(large, small, small * 6);
    }

    [Fact]
    public void A_body_put_to_sleep_in_the_ground_stays_there_until_it_is_woken()
    {
        var cell = Cell(0, 0);
        var buried = Dog(0, 0);
        // Sleep comes before the first step, so the solver has no chance to press the dog out of
        // the cell.
        buried.Sleep();
        Game.Step(5);
        // Unlike the pile that fell asleep on its floor, this dog must not wake when the cell
        // goes.
        cell.Enabled = false;
        Game.Step(5);
        Assert.Equal(Vector2.Zero, buried.Position);

        buried.Wake();
        Game.Step(5);

        Assert.True(buried.Position.Y < 0);
    }

    [Theory]
    [InlineData(BodyKind.Kinematic, 2)]
    [InlineData(BodyKind.Static, 0)]
    public void Other_kinds_ignore_gravity_and_walls(BodyKind kind, float distance)
    {
        Cell(1, 0);
        var dog = Dog(0, 0);
        dog.Velocity = new Vector2(2, 0);
        dog.Kind = kind;

        Game.StepSeconds(1);

        Assert.Equal(distance, dog.Position.X, 0.001f);
        Assert.Equal(0, dog.Position.Y);
    }

    [Fact]
    public void Forces_last_one_step_and_respect_mass()
    {
        // With a mass of 2 and steps of 1/60 second, a force of 120 adds 120 / 2 / 60 = 1 to the
        // speed. Ten steps are run, so a force that lasted would give 10. A disc's inertia is half
        // its mass times the radius squared, here 0.43 squared, which makes the spin 1 radian a
        // second.
        var ball = Dog(0, 0);
        (ball.GravityScale, ball.Mass, ball.Locks, ball.SpinDrag) = (0, 2, AxisLocks.None, 0);
        ball.AddForce(new Vector2(120, 0));
        ball.AddForce(new Vector2(0, 240));
        ball.AddTorque(60 * 0.43f * 0.43f);

        Game.Step(10);

        Assert.Equal(1, ball.Velocity.X, 0.001f);
        Assert.Equal(2, ball.Velocity.Y, 0.001f);
        Assert.Equal(float.RadiansToDegrees(1), ball.Spin, 0.1f);
    }

    [Theory]
    [InlineData(BodyKind.Dynamic)]
    [InlineData(BodyKind.Kinematic)]
    public void A_sliding_block_keeps_its_height_and_carries_a_rider(BodyKind kind)
    {
        var block = Cell(0, 0).Object.Add(new Body { Kind = kind, Locks = AxisLocks.Y });
        var dog = Dog(0, 1);
        Drive(block, () => Vector2.UnitX);

        Game.StepSeconds(3);

        Assert.Equal(0, block.Position.Y);
        Assert.Equal(0, dog.Velocity.Y);
        // The block travels 3 units; the rider may lag a little, since friction has to bring it up
        // to speed.
        Assert.InRange(dog.Position.X, 2.5f, 3);
    }

    [Theory]
    [InlineData(false, 0.05f, 9)]
    [InlineData(true, 0, 0.05f)]
    public void A_floating_block_pushes_a_body_and_reads_slow_only_once_that_is_pinned(bool wall, float low, float high)
    {
        for (var x = -1; x < 8; x++)
            Cell(x, -1);

        if (wall)
            Cell(3, 0);

        var block = Cell(0, 0).Object.Add(new Body { GravityScale = 0, Locks = AxisLocks.Y });
        var dog = Dog(1.6f, 0);
        var speeds = new List<float>();
        block.Object.Add(new Driver(() => block.Velocity = new Vector2(2, 0)));
        // Reads the dog's side of things from the block: the driver writes 2 before the step, and
        // the watch notes what was left of it after solving.
        block.Object.Add(new SpeedWatch(dog.Object, speeds));

        Game.StepSeconds(2);

        // Two seconds are about 120 steps, and the block first has to close a gap of 0.67 before
        // it touches the dog.
        Assert.InRange(speeds.Count, 30, 120);
        Assert.InRange(speeds.Last(), low, high);
        // The wall's face is at 2.5, which stops the dog's centre at 2.07. Without a wall the
        // block gets to 4 and keeps the dog 0.93 ahead.
        Assert.InRange(dog.Position.X, wall ? 2 : 4, wall ? 2.1f : 6);
    }

    [Fact]
    public void Contacts_reach_both_sides_and_name_the_colliders_own_object()
    {
        var cell = Cell(0, 0);
        var crate = Place("crate", 0, 1.2f).Add(new Body());
        crate.Object.AddChild("foot").Add(new BoxCollider());
        Listen(cell.Object);
        Listen(crate.Object);
        // The body is on the crate and its collider on the child, so the crate is told as the
        // body's owner while the cell hears the name of the foot.
        Assert.Equal("crate begin cell, cell begin foot", StepAndHear(60));

        cell.Object.Destroy();

        // The cell's listener went with the cell, so only the crate's side is left to report.
        Assert.Equal("crate end cell", StepAndHear(2));
    }

    [Fact]
    public void The_matrix_and_a_colliders_own_mask_decide_what_is_solid()
    {
        Physics.MeetOnly((DogLayer, MapLayer));
        var floor = Cell(0, 0);
        floor.Size = new Vector2(20, 1);
        Body[] dogs = [Dog(0, 1), Dog(2, 1), Dog(4, 1)];
        dogs[1].Object.Layer = 0;
        dogs[2].Object.Layer = 0;
        // The third dog is on the same layer as the second, which falls through; its own mask is
        // what holds it up.
        dogs[2].Object.Get<Collider>().Meets = Physics.Mask(MapLayer);

        Game.StepSeconds(1);

        Assert.Equal([true, false, true], dogs.Select(dog => dog.Position.Y > 0));
    }

    /// <summary>Notes the solved speed of its body in each step in which it goes on touching one object.</summary>
    private sealed class SpeedWatch(SceneObject other, List<float> speeds) : Component, IContactListener
    {
        public void OnContactStay(Contact contact)
        {
            if (contact.Other.Object == other)
                speeds.Add(contact.Own.Body!.Velocity.Length());
        }
    }

    /// <summary>
    /// Walls on both sides of x = 0 from row 0 down to -depth, with a floor cell between them in
    /// the last row. The floor's top is thus at 0.5 - depth.
    /// </summary>
    private static void Shaft(int depth)
    {
        for (var row = 0; row <= depth; row++)
        {
            Cell(-1, -row);
            Cell(1, -row);
        }

        Cell(0, -depth);
    }

    /// <summary>Sets the velocity before every step, and collects what the step before had left of it.</summary>
    private static List<Vector2> Drive(Body body, Func<Vector2> velocity)
    {
        List<Vector2> speeds = [];
        body.Object.Add(new Driver(() =>
        {
            // The reading must come before the overwriting, or the list would hold the driven
            // speeds. The first entry is therefore the speed from before any driving.
            speeds.Add(body.Velocity);
            body.Velocity = velocity();
        }));
        return speeds;
    }

    /// <summary>Finds in one spot, high up: they meet the ground and not each other.</summary>
    private static Body[] Heap(int size, float height) => [.. Enumerable.Range(0, size).Select(_ =>
    {
        var find = Place("find", 0, height);
        find.Add(new BoxCollider { Size = new(0.4f), Meets = Physics.Mask(MapLayer) });
        return find.Add(new Body { Locks = AxisLocks.Rotation });
    })];
}
