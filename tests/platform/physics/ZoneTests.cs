namespace Mudpaw.Tests.Platform;

public sealed class ZoneTests : PhysicsYard
{
    [Theory]
    [InlineData(BodyKind.Static)]
    [InlineData(BodyKind.Kinematic)]
    [InlineData(BodyKind.Dynamic)]
    public void A_zone_switched_on_or_moved_over_a_resting_body_notices_it_but_not_scenery(BodyKind kind)
    {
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
    }

    [Theory]
    [InlineData("teleport", "here exit dog, there enter dog")]
    [InlineData("collider off", "here exit dog")]
    [InlineData("deactivate", "here exit dog")]
    [InlineData("destroy", "here exit dog")]
    [InlineData("swap colliders", "")]
    public void Exits_come_with_the_next_step_and_before_enters(string change, string expected)
    {
        Zone("there", 5);
        Zone("here", 0);
        var dog = StandingDog(BodyKind.Kinematic).Object;
        StepAndHear();

        dog.Position = new Vector2(change == "teleport" ? 5 : 0, 0);
        dog.Get<Collider>().Enabled = change is not ("collider off" or "swap colliders");
        dog.Add(new CircleCollider { Enabled = change == "swap colliders" });
        dog.Active = change != "deactivate";
        if (change == "destroy")
            dog.Destroy();

        Assert.Empty(Heard);
        Assert.Equal(expected, StepAndHear(2));
    }

    [Fact]
    public void A_stay_is_reported_in_every_later_step_even_for_a_sleeper()
    {
        var counter = Zone("zone", 0).Object.Add(new StayCounter());
        StandingDog(BodyKind.Dynamic);

        Game.Step(5);

        Assert.Equal(9, counter.Stays);
    }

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

    private sealed class StayCounter : Component, IZoneListener
    {
        public int Stays { get; private set; }

        public void OnZoneStay(Collider other) => Stays++;
    }
}
