/*
 * Checks how stones set in the earth shake, fall, break and outlast a restart. Each test puts
 * stones by column and row through CaveGround, takes the ground away by digging or a blast, and
 * steps the rig until the stones have moved. Row r lies at height -r, so cell (10, 6) is the point
 * (10, -6). Dispose is part of the check: a test also fails if the rig recorded an exception while
 * it ran.
 */
using Mudpaw.App;
using Mudpaw.Hazards;
using Mudpaw.Persistence;
using Mudpaw.Progression;
using Mudpaw.Tests.Hazards;
using Mudpaw.World;
using static Mudpaw.Tests.World.GroundRig;

namespace Mudpaw.Tests.World;

public sealed class StoneTests : IDisposable
{
    private readonly CaveRig rig = new();

    private static List<DropStoneBehaviour> RoundStones => StonesController.Instance.CircleStonesList;

    public void Dispose()
    {
        // Copied before the rig goes and asserted after it, so that a failed check still leaves
        // the rig disposed.
        var logged = rig.Exceptions.ToList();
        rig.Dispose();
        Assert.Empty(logged);
    }

    /// <summary>
    /// The victim stands at height -7, in the lower of the two dug cells. The stone still hangs at
    /// 2.8 seconds and has landed and broken by 4.3. Changes must equal a list of one entry, so a
    /// second hit from the same fall would fail the test.
    /// </summary>
    [Theory]
    [InlineData(Layers.Player, -15)]
    [InlineData(Layers.Default, -100)]
    public void An_undermined_stone_warns_then_falls_hurts_once_and_breaks(int layer, float expected)
    {
        var stone = CaveGround.PutRoundStone(10, 5);
        Digging.Tunnel(10, 6, Direction.Down, length: 2);
        var below = Stage.Spawn(new SceneObject("Victim") { Layer = layer, Position = new Vector2(10, -7) });
        below.Add(new CircleCollider { Radius = 0.43f });
        var victim = below.Add(new Victim());

        rig.StepSeconds(2.8f);
        Assert.False(At(10, 5).IsEmpty);
        rig.StepSeconds(1.5f);

        Assert.True(At(10, 5).IsEmpty);
        Assert.Equal([expected], victim.Changes);
        Assert.True(stone.IsDestroyed);
        Assert.Empty(RoundStones);
    }

    [Fact]
    public void A_stone_that_is_shaken_twice_keeps_its_time_and_digs_out_only_its_own_cell()
    {
        var stone = CaveGround.PutRoundStone(10, 5, isHard: true);
        // This call sets the time, and the digging below it must not shorten it: the stone still
        // hangs after 5.8 seconds, though one that is merely undermined is gone by 4.3 in the test
        // above.
        stone.ShakeAndDrop(sourceIsGeneration: true);
        Digging.Tunnel(10, 6, Direction.Down);
        rig.StepSeconds(5.8f);
        Assert.False(stone.isDroppped);
        rig.StepSeconds(2);

        // By now the stone lies in row 6. Shaking it there must leave no offset on its picture and
        // must not open row 7 beneath it.
        stone.ShakeAndDrop(sourceIsGeneration: false);
        rig.StepSeconds(1);

        Assert.Equal(Vector2.Zero, stone.RendererPicture.Object.LocalPosition);
        Assert.Equal(-6, stone.Position.Y, tolerance: 0.1f);
        Assert.False(At(10, 7).IsEmpty);
    }

    /// <summary>
    /// Both cases open cell (10, 6) under the stone; what differs is whether the cause is marked as
    /// generation, which adds 1, or is digging, which adds 2. Seven seconds are enough for the
    /// slower, generated drop.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void A_drop_that_digging_caused_counts_twice_towards_the_achievement(bool generated, int expected)
    {
        var progress = Stage.Spawn(new SceneObject("Progress")).Add(new Burrow.ProgressWatcher());
        CaveGround.PutRoundStone(10, 5, isHard: true);
        if (generated)
            MapController.Instance.ExplodeZone(0, new Vector2(10, -6), withAddToDB: true, sourceIsGeneration: true);
        else
            Digging.Tunnel(10, 6, Direction.Down);

        rig.StepSeconds(7);

        Assert.Equal(expected, progress.Count(AchievementConditionTypes.DROP_STONE));
    }

    [Fact]
    public void Resting_fallen_and_broken_stones_are_as_they_were_after_a_restart()
    {
        CaveGround.PutRoundStone(10, 5);
        CaveGround.PutRoundStone(12, 5, isHard: true);
        CaveGround.PutRoundStone(14, 5);
        CaveGround.PutRoundStone(16, 5);
        CaveGround.PutStone(18, 5, isRound: false, isHard: true);
        StonesController.Instance.Save(full: true);
        // Opens columns 10 to 12 of row 6, so the soft stone at 10 falls and breaks, while the
        // hard one at 12 falls and stays. The stone at 14 keeps its ground.
        Digging.Tunnel(10, 6, Direction.Right, length: 3);
        rig.StepSeconds(5);
        // No time is stepped between this dig and the restart, so the stone at 16 goes through it
        // in mid-shake, still counted as not dropped.
        Digging.Tunnel(16, 6, Direction.Down);
        var before = Looks();

        rig.Restart();

        Assert.Equal(before, Looks());
        Assert.Equal(
            [(12, true), (14, false), (16, false)],
            RoundStones.Select(stone => (Maths.RoundToInt(stone.Position.X), stone.isDroppped)));
        Assert.Equal(ContainObjectType.AdminStone, At(18, 5).ContainType);
        Assert.True(At(10, 5).IsEmpty && At(12, 5).IsEmpty);

        // The one that was still shaking goes on.
        rig.StepSeconds(5);
        Assert.True(At(16, 5).IsEmpty);

        static List<string> Looks() =>
        [
            .. RoundStones.Select(stone => $"{stone.RendererPicture.Sprite} {new IVector2(stone.Position)}"),
            .. StonesController.Instance.SquareStonesList
                .Select(stone => $"{stone.Object.Name} {stone.Sprite.Sprite} {stone.Object.Rotation}"),
        ];
    }

    [Fact]
    public void A_blast_breaks_a_fallen_hard_stone_and_only_a_big_one_an_admin_stone()
    {
        // The round stone comes to rest in row 6 between two square ones. The right one withstands
        // a blast of size 2 but not of 3; the left one, with IsFullUndigableAdmin set, withstands
        // both.
        var fallen = CaveGround.PutRoundStone(10, 5, isHard: true);
        CaveGround.PutStone(11, 6, isRound: false, isHard: true);
        CaveGround.PutStone(9, 6, isRound: false, isHard: true).Get<SquareStoneBehaviour>().IsFullUndigableAdmin = true;
        Digging.Tunnel(10, 6, Direction.Down);
        rig.StepSeconds(5);

        MapController.Instance.ExplodeZone(2, new Vector2(10, -6), withAddToDB: true);
        rig.Step();
        Assert.True(fallen.IsDestroyed);
        Assert.False(At(11, 6).IsEmpty);

        MapController.Instance.ExplodeZone(3, new Vector2(10, -6), withAddToDB: true);
        Assert.True(At(11, 6).IsEmpty);
        Assert.False(At(9, 6).IsEmpty);
    }

    [Fact]
    public void Spikes_hold_a_falling_stone_until_they_are_gone()
    {
        var stone = CaveGround.PutRoundStone(10, 5);
        // The shaft runs from row 6 to row 9 with the spikes in row 7, so without them the stone
        // would fall well past height -7.
        Digging.Tunnel(10, 6, Direction.Down, length: 4);
        var spikes = Stage.Spawn(new SceneObject("Spikes") { Layer = Layers.Spikes, Position = new Vector2(10, -7) });
        spikes.Add(new BoxCollider { Size = new Vector2(0.5f), IsZone = true });

        rig.StepSeconds(6);
        Assert.InRange(stone.Position.Y, -7, -6);

        spikes.Destroy();
        rig.StepSeconds(2);
        Assert.True(stone.IsDestroyed);
    }

    private sealed class Victim : Component, Healthable
    {
        public List<float> Changes { get; } = [];

        /// <summary>
        /// Keeps the amounts apart instead of summing them, so that the number of hits can be
        /// checked as well as their size.
        /// </summary>
        public void AddHealth(float value) => Changes.Add(value);
    }
}
