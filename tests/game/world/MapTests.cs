/*
 * Loads whole maps through MapRig and checks the result in the scene, in the log and in the save's
 * tables. Each Load starts a new process on the same save, so the first generates and commits a
 * map and a second one reads it back. Drawn makes small locations from rows of signs, for tests
 * that need a known cell at a known place. The chest test loads no map: it searches the garden's
 * room templates for a way in.
 */
using Mudpaw.App;
using Mudpaw.Persistence;
using Mudpaw.World;
using static Mudpaw.Tests.World.GroundRig;

namespace Mudpaw.Tests.World;

public sealed class MapTests : IDisposable
{
    private const int GardenCells = 52 * 90;

    private readonly MapRig rig = new();

    private long SavedCells => rig.Engine.Count("DBDataUBlock");

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_new_map_is_saved_whole_and_comes_back_looking_the_same()
    {
        Assert.InRange(rig.Load(), 1, 45);
        Assert.Equal(GardenCells, SavedCells);
        Assert.DoesNotContain(rig.Engine.Log, entry => entry.Text.Contains("have room for"));
        var stones = rig.Engine.Count("DBDataStone");
        Assert.InRange(stones, 700, 1200);
        var picture = rig.Picture();

        Assert.InRange(rig.Load(), 1, 25);

        Assert.Equal((GardenCells, stones), (SavedCells, rig.Engine.Count("DBDataStone")));
        Assert.Equal(picture, rig.Picture());
    }

    [Fact]
    public void A_kill_just_before_the_map_is_done_leaves_nothing_of_it()
    {
        rig.BeginLoad();
        rig.Engine.StepUntil(() => MapController.Instance.loadingProgress >= 95);

        // The load's transaction, opened in BeginLoad, is still uncommitted here, so the new
        // launch must find no row of it.
        rig.Engine.Launch();

        Assert.Equal((0, 0), (SavedCells, rig.Engine.Count("DBDataStone")));
    }

    [Theory]
    [InlineData("DBDataUBlock")]
    [InlineData("DBDataStone")]
    public void A_failed_read_stops_the_load_and_leaves_the_save_alone(string table)
    {
        rig.Load();

        // The table is renamed after the launch but before the read, which makes that read fail.
        // It gets its name back afterwards so that the rows can be counted.
        rig.BeginLoad(() => rig.Engine.Sql($"ALTER TABLE {table} RENAME TO Away"));
        rig.Engine.StepSeconds(3);
        rig.Engine.Sql($"ALTER TABLE Away RENAME TO {table}");
        // Even a forced end of the transaction must not change the saved cells after a failed
        // read.
        DBController.Instance.FinishTransactionForce();

        Assert.NotNull(DBController.Instance.Failure);
        Assert.False(MapController.Instance.IsLoaded);
        Assert.Equal(GardenCells, SavedCells);
    }

    [Fact]
    public void Missing_rows_load_as_dug_and_of_two_rows_the_newer_wins()
    {
        rig.Location = () => Drawn([".....", ".....", ".. ..", "....."]);
        rig.Load();
        rig.Engine.Sql("DELETE FROM DBDataUBlock WHERE PositionX = 3 AND PositionY = 0");
        // Row 2 is saved as PositionY -2. The first load saved a row for this cell too, so the
        // next load meets two and must take this one.
        var newer = new DBDataUBlock { PositionX = 3, PositionY = -2, BlockType = BlockType.EMPTY };
        DBController.Instance.AddObject(newer);
        DBController.Instance.SaveOnExit();

        rig.Load(expected: "have no row, and are taken as dug: 1.");

        Assert.True(At(3, 0).IsTopDoor);
        Assert.Equal(("d_ltb", "d_trb"), (Shape(2, 2), Shape(3, 2)));
        // The missing row is back and the double is gone: 52 columns by 4 rows, 208 in all.
        Assert.Equal(52 * 4, SavedCells);
    }

    [Fact]
    public void Tiles_become_stones_and_floors()
    {
        rig.Location = () => Drawn([".......", ".=#Xo^~", "......."]);

        rig.Load();

        Assert.Equal(
            "UndigableStone AdminStone AdminStone Stone",
            string.Join(' ', Enumerable.Range(1, 4).Select(column => At(column, 1).ContainType)));
        Assert.True(At(3, 1).ContainObject!.Get<SquareStoneBehaviour>().IsFullUndigableAdmin);
        Assert.True(At(6, 1).Element.IsFloorFall);
    }

    [Fact]
    public void A_layer_that_asks_for_too_much_gets_what_fits()
    {
        rig.Location = () => Drawn([".", ".", "."], stones: 500);

        rig.Load();

        Assert.Empty(Map.Instance.GetBlocks(0, 52, -1, -2, [], cell => cell.IsDigable));
        Assert.Contains(rig.Engine.Log, entry => entry.Text.Contains("room for 100 of 500"));
    }

    [Theory]
    [InlineData('X', true)]
    [InlineData('.', false)]
    [InlineData('o', false)]
    public void Only_a_square_stone_is_taken_out_of_the_pyramids_passage(char plug, bool isOpened)
    {
        var earth = new string('.', 38);
        rig.Location = () => Drawn([.. Enumerable.Repeat(earth + '.', 71), earth + plug, earth + '.'], id: 2);

        rig.Load();

        Assert.Equal(isOpened, At(38, 71).IsEmpty);
    }

    [Fact]
    public void A_neighbour_query_finds_the_lawn_and_forgets_the_last_stone()
    {
        rig.Location = () => Drawn([".....", ".. M.", "....."]);
        rig.Load();
        var mask = Physics.Mask(Layers.Map, Layers.Stones);

        Assert.True(Neighbour.OverlapBlock(new(2, -1), Direction.Right, mask, 0.6f).IsEmptyBlockWithStone);
        // The cell itself is asked about after its right neighbour, which held a stone: the answer
        // must not carry that stone over.
        Assert.True(Neighbour.OverlapBlock(new(2, -1), Direction.Undefined, mask, 0.6f).IsEmptyOrNull);
        Assert.Same(At(4, 0), Neighbour.OverlapBlock(new(4, 1.2f), Direction.Down, mask, 0.6f).BC);
    }

    [Fact]
    public void The_gardens_ten_chests_can_be_reached_without_a_big_blast()
    {
        rig.Engine.Launch();
        var rooms = MapRig.Garden().layers.SelectMany(layer => layer.chestTemplates).Where(room => room.chests is [_]);

        Assert.Equal(10, rooms.Select(room => room.chests[0]).Distinct().Count());
        Assert.All(rooms, room => Assert.Equal(room.rows.Sum(row => row.Count("Cde".Contains)), Reached(room)));
    }

    /// <summary>Counts the chests and keys that a dog can get to from outside. He flies up but cannot dig up.</summary>
    private static int Reached(GenerateTemplate room)
    {
        HashSet<Vector2> seen = [new(-1, -1)];
        var open = new Queue<Vector2>(seen);
        while (open.TryDequeue(out var from))
        {
            foreach (var direction in Directions.Straight)
            {
                var to = from + direction.Step() * new Vector2(1, -1);
                var isNear = to.X >= -1 && to.X <= room.SizeX && to.Y >= -1 && to.Y <= room.SizeY;
                // Upwards he needs a cell that is open already; in the other directions everything
                // but the four listed signs lets him through.
                var passes = direction == Direction.Up ? SignAt(to) == ' ' : !"#XoO".Contains(SignAt(to));
                // A refused cell is not marked as seen, because it may still be entered from
                // another side: earth is closed to him from below but not from the left.
                if (isNear && passes && seen.Add(to))
                    open.Enqueue(to);
            }
        }

        return seen.Count(cell => "Cde".Contains(SignAt(cell)));

        // Places outside the room count as earth, so the search can go around it along the margin
        // of one cell.
        char SignAt(Vector2 cell) => room.rows.ElementAtOrDefault((int)cell.Y)?.ElementAtOrDefault((int)cell.X) ?? '.';
    }

    /// <summary>
    /// The rows may be narrower than the map, which keeps the garden's width of 52.
    /// </summary>
    private static PreCreatedLocationData Drawn(string[] rows, int id = 0, int stones = 0)
    {
        var garden = MapRig.Garden();
        var layer = new GroundLayer
        {
            type = garden.layers[0].type,
            startDepth = 0,
            endDepth = rows.Length - 1,
            BlocksCount = stones,
        };
        return new()
        {
            SaveID = id,
            Width = garden.Width,
            Height = rows.Length,
            DownStonesHeight = rows.Length,
            graphicPack = garden.graphicPack,
            layers = [layer],
            template = new GenerateTemplate { rows = rows, legend = garden.layers[0].chestTemplates[0].legend },
        };
    }
}
