/*
 * Plays small physics scenes and compares the zone events heard while they step with an exact
 * text. Most tests place a zone through Zone, which also registers it with Listen, put a dog at
 * the origin, change something and read what StepAndHear returns. The tests that catch a stone or
 * count stays attach a listener component of their own. Events belong to a step, so a change must
 * be followed by one before its effect can be read.
 */
namespace Mudpaw.Tests.Platform;

public sealed class ZoneTests : PhysicsYard
{
    [Theory]
    [InlineData(BodyKind.Static)]
    [InlineData(BodyKind.Kinematic)]
    [InlineData(BodyKind.Dynamic)]
    public void A_zone_switched_on_moved_or_grown_over_a_resting_body_notices_it_but_not_scenery(BodyKind kind)
    {
        // The cell lies inside the zone along with the dog, so the exact texts below also show
        // that scenery raises no event.
        Cell(0, 0);
        StandingDog(kind);
        var zone = Zone("zone", 0);
        zone.Enabled = false;
        Assert.Equal("", StepAndHear());

        zone.Enabled = true;
        Assert.Equal("zone enter dog", StepAndHear());
        zone.Position = new Vector2(5, 0);
        Assert.Equal("zone exit dog", StepAndHear());
        zone.Position = Vector2.Zero;
        Assert.Equal("zone enter dog", StepAndHear());
        zone.Position = new Vector2(1.2f, 0);
        Assert.Equal("zone exit dog", StepAndHear());
        // Centred at 1.2 and 3 wide, the zone now spans -0.3 to 2.7 and covers the dog at 0 again,
        // though neither has moved since the exit.
        zone.Size = new Vector2(3, 1);
        Assert.Equal("zone enter dog", StepAndHear());
    }

    [Theory]
    [InlineData("teleport", "here exit dog, there enter dog")]
    [InlineData("collider off", "here exit dog")]
    [InlineData("deactivate", "here exit dog")]
    [InlineData("destroy", "here exit dog")]
    [InlineData("swap colliders", "")]
    public void Exits_come_with_the_next_step_and_before_enters(string change, string expected)
    {
        // Created before "here", so the expected order of exit before enter cannot simply follow
        // the order of creation.
        Zone("there", 5);
        Zone("here", 0);
        var dog = StandingDog(BodyKind.Kinematic).Object;
        StepAndHear();

        dog.Position = new Vector2(change == "teleport" ? 5 : 0, 0);
        dog.Get<Collider>().Enabled = change is not ("collider off" or "swap colliders");
        // Enabled just in the swap case, where it takes over in the same step in which the first
        // collider goes off, so no exit is expected. The first collider is fetched above before
        // this one is added, which keeps Get from having two to choose from.
        dog.Add(new CircleCollider { Enabled = change == "swap colliders" });
        dog.Active = change != "deactivate";
        if (change == "destroy")
            dog.Destroy();

        // The changes themselves must raise nothing; the events wait for the step.
        Assert.Empty(Heard);
        Assert.Equal(expected, StepAndHear(2));
    }

    [Theory]
    [InlineData("collider off")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    public void A_zone_that_goes_lets_its_visitor_know(string change)
    {
        var zone = Zone("here", 0);
        var dog = StandingDog(BodyKind.Dynamic).Object;
        // StandingDog does not register the dog, and here it is the visitor's own exit event that
        // counts.
        Listen(dog);
        StepAndHear();

        zone.Enabled = change != "collider off";
        zone.Object.Active = change != "deactivate";
        if (change == "destroy")
            zone.Object.Destroy();

        Assert.Contains("dog exit here", StepAndHear(2));
    }

    [Fact]
    public void Swapping_the_colliders_of_a_moving_body_on_take_off_and_landing_is_no_exit()
    {
        Cell(0, -1);
        Zone("zone", 0).Size = new Vector2(3);
        var dog = Dog(0, 0);
        var flight = dog.Object.Add(new CircleCollider { Radius = 0.42f, Enabled = false });
        var walking = dog.Object.Get<CircleCollider>();
        Assert.Equal("zone enter dog", StepAndHear(10));

        for (var swap = 0; swap < 4; swap++)
        {
            // Even swaps take off, with the flight collider on, no gravity and a speed of 1
            // upwards; odd ones land, with the walking collider and gravity back on. Exactly one
            // of the two colliders is enabled after each swap.
            var flies = swap % 2 == 0;
            (flight.Enabled, walking.Enabled, dog.GravityScale) = (flies, !flies, flies ? 0 : 1);
            dog.Velocity = new Vector2(0, flies ? 1 : 0);
            Assert.Equal("", StepAndHear(5));
        }
    }

    [Theory]
    [InlineData(true, 0, -1)]
    [InlineData(true, 0, 1)]
    [InlineData(true, 1, 0)]
    [InlineData(false, 0, -1)]
    [InlineData(false, -1, 0)]
    public void A_body_pressed_to_a_surface_reaches_into_a_strip_that_lines_it(bool round, int x, int y)
    {
        var side = new Vector2(x, y);
        Cell(x, y);
        var strip = Zone("strip", 0);
        // An offset of 0.49 and a thickness of 0.02 put the strip between 0.48 and 0.50 from the
        // centre, on the side of the cell.
        strip.Offset = side * 0.49f;
        strip.Size = new Vector2(x == 0 ? 1 : 0.02f, y == 0 ? 1 : 0.02f);
        var dog = Dog(0, 0, round);
        dog.GravityScale = 0;
        dog.Object.Add(new Driver(() => dog.Velocity = side * 2));

        Assert.Equal("strip enter dog", StepAndHear(30));
        // A body that jittered against the surface would show up here as exits and fresh enters.
        Assert.Equal("", StepAndHear(60));
    }

    [Fact]
    public void A_strip_of_its_layer_holds_a_falling_stone_in_mid_air_until_it_goes()
    {
        const int Spikes = 13;
        var strip = Place("strip", 0, 0, Spikes).Add(new BoxCollider { IsZone = true, Size = new Vector2(1, 0.02f) });
        var stone = Place("stone", 0, 3, 11).Add(new Body { Locks = AxisLocks.None });
        stone.Object.Add(new CircleCollider { Radius = 0.46f });
        // A second circle of the same radius, as a zone that meets the strip's layer alone. Its
        // events reach the Catcher on the same object.
        stone.Object.Add(new CircleCollider { Radius = 0.46f, IsZone = true, Meets = Physics.Mask(Spikes) });
        stone.Object.Add(new Catcher(stone));

        Game.StepSeconds(3);
        // The circle touches the strip while its centre is at most 0.46 + 0.01 = 0.47 above it, so
        // a stone caught in time rests within this range.
        Assert.InRange(stone.Position.Y, 0, 0.47f);
        Assert.True(stone.IsAsleep);

        // Taking the strip away must raise the exit for a sleeping stone too, since that event is
        // what gives it back its gravity.
        strip.Position = new Vector2(-20, 0);
        Game.StepSeconds(1);
        Assert.True(stone.Position.Y < -2);
    }

    [Fact]
    public void A_stay_is_reported_in_every_later_step_even_for_a_sleeper()
    {
        var counter = Zone("zone", 0).Object.Add(new StayCounter());
        StandingDog(BodyKind.Dynamic);

        Game.Step(5);

        // Five frames of two physics steps make ten steps: the first brings the enter, the other
        // nine a stay each.
        Assert.Equal(9, counter.Stays);
    }

    /// <summary>
    /// Puts the dog to sleep at once, so a zone has to notice a body that does not move by itself.
    /// </summary>
    private static Body StandingDog(BodyKind kind)
    {
        var dog = Dog(0, 0);
        dog.Kind = kind;
        dog.Sleep();
        return dog;
    }

    private BoxCollider Zone(string name, float x)
    {
        var zone = Place(name, x, 0).Add(new BoxCollider { IsZone = true });
        Listen(zone.Object);
        return zone;
    }

    /// <summary>Stops its body where a zone catches it, and lets it fall once it has left.</summary>
    private sealed class Catcher(Body body) : Component, IZoneListener
    {
        public void OnZoneEnter(Collider other) =>
            (body.GravityScale, body.Velocity, body.Spin) = (0, Vector2.Zero, 0);

        public void OnZoneExit(Collider other) => body.GravityScale = 1;
    }

    private sealed class StayCounter : Component, IZoneListener
    {
        public int Stays { get; private set; }

        public void OnZoneStay(Collider other) => Stays++;
    }
}
