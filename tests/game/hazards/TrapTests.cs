using Mudpaw.Dog;
using Mudpaw.EnemyObject.DangerDoor;
using Mudpaw.Hazards;
using Mudpaw.EnemyObject.Thicket;
using Mudpaw.Presentation;
using Mudpaw.Spikes;
using Mudpaw.World;

namespace Mudpaw.Tests.Hazards;

/// <summary>The dog meets each trap in a passage two rows down, right of the hole it digs at the start.</summary>
public sealed class TrapTests
{
    private const int Row = 2;

    private static float Health => HealthController.Instance._Value;

    [Fact]
    public void Spikes_hurt_at_once_and_every_two_seconds_until_the_dog_moves_on()
    {
        using var game = Passage();
        SpikesBehaviour.Generate(6, -Row, [new("position", "down")]);
        var before = Health;

        game.WalkTo(6);
        game.StepSeconds(3);
        var hurt = before - Health;
        game.WalkTo(8);
        game.StepSeconds(3);

        Assert.Equal((2, 2), (Hits(hurt, 10), Hits(before - Health, 10)));
    }

    [Fact]
    public void Digging_the_block_above_takes_the_spikes_away()
    {
        using var game = Passage();
        SpikesBehaviour.Generate(5, -Row);
        game.Step();
        var strip = Assert.Single(SpikesBehaviour.Strips, strip => strip.Position == new Vector2(5, -Row));
        var before = Health;

        game.FlyHome().WalkTo(5).Dig(Direction.Down, Row);
        game.Until(() => game.DogCell == (5, Row)).Rest();
        game.StepSeconds(1.2f);

        Assert.DoesNotContain(strip, SpikesBehaviour.Strips);
        Assert.True(strip.IsDestroyed);
        Assert.Equal(before, Health, tolerance: 0.1f);
    }

    [Fact]
    public void Spikes_across_a_shaft_hold_a_falling_stone_in_mid_air()
    {
        using var game = Passage();
        Digging.Tunnel(10, 0, Direction.Down, length: 5);
        SpikesBehaviour.Generate(10, -Row, [new("position", "down")]);
        game.Step();

        StonesController.Instance.SpawnCircleStoneFree(10, 0, new(), spriteName: null, isUnDestroy: true);
        var stone = StonesController.Instance.CircleStonesList[^1];
        game.StepSeconds(3);

        Assert.InRange(stone.Position.Y, -Row - 0.1f, -Row + 0.1f);
    }

    [Fact]
    public void A_thicket_holds_the_dog_from_above_and_breaks_when_it_runs_in_and_is_heard_to_the_end()
    {
        using var game = Passage();
        Digging.Tunnel(3, Row + 1, Direction.Down);
        ThicketBehaviour.Generate(3, -Row - 1);
        ThicketBehaviour.Generate(6, -Row);
        game.Step();

        game.Hold(Direction.Down);
        game.StepSeconds(2);
        game.Rest();
        Assert.Equal((null, 2), (game.Dog._digObject, Nearby(ThicketBehaviour.Thickets).Count()));

        game.WalkTo(7);

        var thicket = Assert.Single(Nearby(ThicketBehaviour.Thickets));
        Assert.Equal(new Vector2(3, -Row - 1), thicket.Position);
        var rockFall = SoundsController.instance.GetSoundClip(AudioTypes.ROCK_FALL);
        var sounds = Map.Instance.Object.FindAllBelow<SoundSource>();
        Assert.Contains(sounds, sound => sound.Clip == rockFall && sound.IsPlaying);
    }

    [Fact]
    public void The_jaws_bite_once_for_each_time_the_dog_comes_in()
    {
        using var game = Passage();
        DangerDoorBehaviour.Generate(6, -Row);
        var before = Health;

        game.WalkTo(6);
        game.StepSeconds(7);
        var bittenOnce = before - Health;
        game.WalkTo(8).WalkTo(6);
        game.StepSeconds(4);

        Assert.Equal((1, 2), (Hits(bittenOnce, 15), Hits(before - Health, 15)));
    }

    [Fact]
    public void A_blast_breaks_thickets_in_silence_and_takes_the_spikes_under_it_but_leaves_the_jaws()
    {
        using var game = Passage();
        ThicketBehaviour.Generate(6, -Row);
        DangerDoorBehaviour.Generate(7, -Row);
        SpikesBehaviour.Generate(8, -Row);
        game.Step();
        var map = MapController.Instance;

        map.ExplodeZone(0, new Vector2(6, -Row), withAddToDB: true);
        var afterASmallOne = Nearby(ThicketBehaviour.Thickets).Count;
        map.ExplodeZone(2, new Vector2(7, -Row + 1), withAddToDB: true);
        game.StepSeconds(1.2f);

        Assert.Equal((1, 0, 1, 0), (afterASmallOne, Nearby(ThicketBehaviour.Thickets).Count,
            Nearby(DangerDoorBehaviour.Doors).Count, Nearby(SpikesBehaviour.Strips).Count));
        var rockFall = SoundsController.instance.GetSoundClip(AudioTypes.ROCK_FALL);
        Assert.DoesNotContain(Map.Instance.Object.FindAllBelow<SoundSource>(), sound => sound.Clip == rockFall);
    }

    [Fact]
    public void After_a_restart_each_trap_is_where_it_was_and_what_went_stays_gone()
    {
        using var game = Play.NewGame();
        var strip = SpikesBehaviour.Strips.First(strip => strip.spikeType == SpikesType.top);
        new Digging((int)strip.Position.X, -(int)strip.Position.Y - 1, Direction.Down).Finish();
        ThicketBehaviour.Thickets[0].CorrectDestroy(isSound: true);
        game.StepSeconds(1.2f);
        var before = Everything();

        game.Restart();

        Assert.Equal(before, Everything());
        Assert.Contains("top Spike", string.Join(' ', before));
        Assert.Contains("down Spike", string.Join(' ', before));
        Assert.Contains("door", string.Join(' ', before));
    }

    /// <summary>The dog stands at the bottom of its hole, with a passage through plain earth to its right.</summary>
    private static Play Passage()
    {
        var game = Play.NewGame().WithPlainEarth(0, 12, 6);
        List<Component> traps = [.. SpikesBehaviour.Strips, .. ThicketBehaviour.Thickets, .. DangerDoorBehaviour.Doors];
        foreach (var trap in Nearby(traps))
            trap.Object.Destroy();

        Digging.Tunnel(4, Row, Direction.Right, length: 5);
        game.Step();
        return game.Dig(Direction.Down, Row + 1);
    }

    /// <summary>Every trap of the map: where it is, and for spikes their side and their cell's mark.</summary>
    private static List<string> Everything() =>
    [
        .. SpikesBehaviour.Strips.Select(strip =>
            $"{strip.Position} {strip.spikeType} {MapController.getBC(strip.Position)!.ContainType}"),
        .. ThicketBehaviour.Thickets.Select(thicket => $"thicket {thicket.Position}"),
        .. DangerDoorBehaviour.Doors.Select(door => $"door {door.Position}"),
    ];

    /// <summary>The health lost, in whole hits: the dog heals a little meanwhile.</summary>
    private static int Hits(float loss, float damage) => (int)MathF.Round(loss / damage);

    private static List<T> Nearby<T>(IEnumerable<T> traps)
        where T : Component => [.. traps.Where(trap => trap.Position.X <= 12 && trap.Position.Y >= -6)];
}
