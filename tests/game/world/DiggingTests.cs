/*
 * Digs, blasts and restarts a map of plain earth and checks what is left: the look of cells, their
 * colliders and their saved rows. Each test gets a GroundRig of its own, disposed after it.
 * Digging.Tunnel digs cells to the end, while a Digging made by hand stays under way until Finish,
 * so that a test can look at the half-done state or save it.
 */
using Mudpaw.App;
using Mudpaw.Persistence;
using Mudpaw.World;
using static Mudpaw.Tests.World.GroundRig;

namespace Mudpaw.Tests.World;

public sealed class DiggingTests : IDisposable
{
    private readonly GroundRig ground = new();

    public void Dispose() => ground.Dispose();

    [Fact]
    public void A_dig_redraws_behind_the_digger_at_once_and_ahead_of_him_at_its_end()
    {
        Digging.Tunnel(5, 0, Direction.Down, length: 4);
        Digging.Tunnel(7, 3, Direction.Down);

        // The letters name the walls still standing: l, t, r and b. The cell behind, (5, 3), has
        // lost its right wall already, while (7, 3) keeps all four until Finish opens its left
        // one.
        var dig = new Digging(6, 3, Direction.Right);
        Assert.Equal(["d_lb_1", "d_ltrb"], [Shape(5, 3), Shape(7, 3)]);

        dig.Finish();
        Assert.Equal(["d_lr", "d_tb", "d_trb"], [Shape(5, 2), Shape(6, 3), Shape(7, 3)]);
        Assert.NotNull(Physics.FindAt(new Vector2(6, -4), Physics.AllLayers));
        Assert.Null(Physics.FindAt(new Vector2(6, -6), Physics.AllLayers));
    }

    [Fact]
    public void Digs_and_blasts_look_the_same_after_a_restart()
    {
        Digging.Tunnel(8, 0, Direction.Down, length: 4);
        Digging.Tunnel(9, 0, Direction.Right, length: 2);
        Digging.Tunnel(7, 3, Direction.Left, length: 3);
        MapController.Instance.ExplodeZone(3, new Vector2(10, -3), withAddToDB: true);
        var underStone = (FilledBlockController)At(6, 2);
        MapController.Instance.DigBlock(underStone, out _, out _, out _, out _, Direction.Undefined, true, true, false);
        var before = ground.Picture(new Vector2(9, -3));

        ground.Restart();

        Assert.Equal(before, ground.Picture(new Vector2(9, -3)));
        Assert.Equal(52 * 90, DBController.Instance.GetObjects<DBDataUBlock>(0)!.Count);
    }

    [Fact]
    public void A_cell_saved_in_the_middle_of_a_dig_leaves_no_ghost_block()
    {
        // This dig is left unfinished when the neighbour is dug and the map saved. The restart
        // must then yield one empty block at (6, -3), not a filled and an empty one together.
        _ = new Digging(6, 3, Direction.Right);
        Digging.Tunnel(7, 3, Direction.Left);

        ground.Restart();
        ground.Step();
        DBController.Instance.SaveOnExit();

        var cells = MapController.Instance.ParentInHierarchy.Children.Where(at => at.Position == new Vector2(6, -3));
        Assert.True(Assert.Single(cells).Get<BlockController>().IsEmpty);
        Assert.Equal(52 * 90, DBController.Instance.GetObjects<DBDataUBlock>(0)!.Count);
    }

    /// <summary>
    /// The numbers are the dug cells in rows 17 to 23, with the blast at row 20. Range 3 digs 3, 5,
    /// 3 and 1 cells in rows 19 to 22, so one row up and two down. At column 1, range 2 digs two
    /// cells a row instead of three, because column 0 is spared.
    /// </summary>
    [Theory]
    [InlineData(0, 10, "0 0 0 1 0 0 0")]
    [InlineData(1, 10, "0 0 0 3 1 0 0")]
    [InlineData(2, 10, "0 0 0 3 3 0 0")]
    [InlineData(3, 10, "0 0 3 5 3 1 0")]
    [InlineData(5, 10, "0 3 5 7 5 3 1")]
    [InlineData(2, 1, "0 0 0 2 2 0 0")]
    public void A_blast_reaches_deeper_than_high_and_spares_the_edge(int range, int column, string dugByRow)
    {
        MapController.Instance.ExplodeZone(range, new Vector2(column, -20));

        var dug = Enumerable.Range(17, 7).Select(row => Enumerable.Range(0, 20).Count(x => At(x, row).IsEmpty));
        Assert.Equal(dugByRow, string.Join(' ', dug));
    }

    /// <summary>
    /// A saved rim is kept when it holds four numbers from 0 to 5; otherwise LoadCell writes a new
    /// one into the same record.
    /// </summary>
    [Theory]
    [InlineData("3,0,5,1", true)]
    [InlineData("", false)]
    [InlineData("1,2", false)]
    [InlineData("1,x,2,3", false)]
    [InlineData("1,2,3,99", false)]
    [InlineData("-1,2,3,4", false)]
    public void Saved_rims_are_kept_and_bad_ones_drawn_anew(string saved, bool isKept)
    {
        var record = new DBDataUBlock { BlockType = BlockType.EMPTY, Flags = "d_ltrb_1", RndSprites = saved };

        MapController.Instance.LoadCell(record);

        Assert.Matches("^[0-5](,[0-5]){3}$", record.RndSprites);
        Assert.Equal(isKept, record.RndSprites == saved);
    }

    [Fact]
    public void A_lid_carries_the_dog_opens_for_him_and_closes_when_he_is_clear()
    {
        Digging.Tunnel(5, 0, Direction.Down, length: 5);
        var hole = (TopBlockController)At(5, 0);
        var dog = Stage.Spawn(new SceneObject("Dog") { Layer = Layers.Player, LocalPosition = new(5, 1.3f) });
        var body = dog.Add(new Body());
        dog.Add(new CircleCollider { Radius = 0.43f, Offset = new(0, -0.05f) });

        ground.StepSeconds(1);
        // With the circle's offset and radius, a dog at 1.1 has his lowest point at 1.1 - 0.05 -
        // 0.43 = 0.62, where the lid holds him.
        Assert.InRange(dog.Position.Y, 1.09f, 1.12f);

        hole.DisableColliderUntilDrop(dog);
        ground.StepSeconds(2);
        Assert.InRange(dog.Position.Y, -4.1f, -4);
        Assert.False(hole.disabledColliders);

        // The lid is closed again by now, yet it lets him through from below and catches him as he
        // falls back.
        body.Velocity = new Vector2(0, 11.5f);
        ground.StepSeconds(3);
        Assert.InRange(dog.Position.Y, 1.09f, 1.12f);
    }

    [Fact]
    public void Holes_side_by_side_join_up()
    {
        Digging.Tunnel(5, 0, Direction.Right, length: 3);
        Digging.Tunnel(9, 0, Direction.Down);

        var holes = Enumerable.Range(4, 7).Select(x => (At(x, 0) as TopBlockController)?.Hole.Sprite?.Name);
        Assert.Equal([null, "hole-left", "hole-full", "hole-right", null, "hole-single", null], holes);
    }

    [Theory]
    [InlineData(6, -3, true, true)]
    [InlineData(6, -3, false, false)]
    [InlineData(5, -4, true, false)]
    public void A_failing_floor_gives_way_only_to_weight_from_above(int x, int y, bool isHeavy, bool givesWay)
    {
        Digging.Tunnel(x, -y, Direction.Down);
        ((FilledBlockController)At(6, 4)).IsFloorFall = true;
        var visitor = Stage.Spawn(new SceneObject("Visitor") { LocalPosition = new(x, y) });
        visitor.Add(new CircleCollider { Radius = 0.4f });
        visitor.Add(new Faller(isHeavy));
        // The push is the one-cell distance times three: (0, -3) from above, (3, 0) from the side.
        visitor.Add(new Body()).Velocity = (new Vector2(6, -4) - visitor.Position) * 3;

        ground.StepSeconds(0.5f);

        Assert.Equal(givesWay, At(6, 4).IsEmpty);
    }

    [Fact]
    public void A_fossil_is_found_with_its_last_cell()
    {
        var fossil = MapController.currentLocation.dinos[0];
        var record = new DBParametrData(fossil.SaveID, 0);
        MapController.Instance.SetDinoPosition(0, new IVector2(6, 8), record);

        for (var piece = 0; piece < fossil.Dino.Length; piece++)
        {
            Assert.False(record.BoolValue);
            // Pieces are numbered row by row: with a width of 3, piece 4 would be at column 7, row
            // 9.
            Digging.Tunnel(6 + piece % fossil.Width, 8 + piece / fossil.Width, Direction.Down);
        }

        Assert.True(record.BoolValue);
        Assert.Contains(At(7, 8).Object.FindAllBelow<SpriteVisual>(), visual => visual.Sprite == fossil.Dino[1]);
    }

    /// <summary>
    /// Four corners make a drawn quad, so 200 to 400 quads are expected, far fewer than the map's
    /// 4680 cells.
    /// </summary>
    [Fact]
    public void Only_the_cells_in_view_are_drawn() =>
        Assert.InRange(ground.Picture(new Vector2(26, -40)).Count / 4, 200, 400);

    private sealed class Faller(bool isHeavy) : Component, IFloorFaller
    {
        public bool CanFloorFall() => isHeavy;
    }
}
