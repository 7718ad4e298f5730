using Mudpaw.Hazards;
using Mudpaw.Presentation;
using Mudpaw.Spikes;
using Mudpaw.Tests.World;
using Mudpaw.World;

namespace Mudpaw.Tests.Hazards;

public sealed class SpikeTileTests : IDisposable
{
    private readonly MapRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Spike_tiles_hang_strips_that_keep_their_cells_and_sides_after_a_reload()
    {
        // Under a ceiling, under nothing, and two sides named in one cell.
        rig.Location = () => Drawn([
            ".......",
            "..^. ..",
            "....^..",
            ".<.....",
            ".......",
        ]);
        rig.Load();
        var made = Strips();

        rig.Load();

        Assert.Equal(["1:-3 top", "1:-3 left", "2:-1 top", "marks Spike None Spike"], made);
        Assert.Equal(made, Strips());
        Assert.True(Cell(4, 2).IsEmpty);
        Assert.Equal(SpikesType.left, SpikesBehaviour.SideAt(1, 3));
        Assert.Equal(CellPathfind.Spike, CellPathfind.Instance.GetType(1, 3));
    }

    [Fact]
    public void A_template_strip_needs_a_block_on_each_side_it_names_and_takes_the_last()
    {
        rig.Location = () => Drawn([
            "........",
            ".a.b  ..",
            "....de..",
            "......f.",
            "........",
        ]);

        // Placing a strip this way makes the blast's bang.
        rig.BeginLoad(() => Stage.Spawn(SoundSetup.Build()));
        rig.Engine.StepUntil(() => MapController.Instance.IsLoaded);

        Assert.Equal(["1:-1 top", "3:-1 left", "4:-2 top", "6:-3 down", "marks None Spike None"], Strips());
        Assert.False(Cell(5, 2).IsEmpty);
    }

    private static BlockController Cell(int column, int row) => MapController.getBC(column, row, true)!;

    private static List<string> Strips() =>
    [
        .. SpikesBehaviour.Strips.Select(strip => $"{strip.Position.X}:{strip.Position.Y} {strip.spikeType}"),
        $"marks {Cell(2, 1).ContainType} {Cell(4, 2).ContainType} {Cell(1, 3).ContainType}",
    ];

    /// <summary>A strip that the template places by name, as it places finds, with a "position" per side.</summary>
    private static TemplateObject Placed(params string[] sides) => new()
    {
        typ = GenerateTemplateDesignations.I,
        name = HazardTemplates.Spikes,
        parametrs = [.. sides.Select(side => new KeyValuePairSer("position", side))],
    };

    private static PreCreatedLocationData Drawn(string[] rows)
    {
        var garden = MapRig.Garden();
        var legend = new Dictionary<char, TemplateObject>(garden.layers[0].chestTemplates[0].legend)
        {
            ['<'] = new()
            {
                typ = GenerateTemplateDesignations.SPS,
                parametrs = [new("position", "top"), new("position", "left")],
            },
            ['a'] = Placed("top"),
            ['b'] = Placed("top", "left"),
            ['d'] = Placed(),
            ['e'] = Placed("top"),
            ['f'] = Placed("under"),
        };
        var layer = new GroundLayer { type = garden.layers[0].type, startDepth = 0, endDepth = rows.Length - 1 };
        return new()
        {
            SaveID = 0,
            Width = garden.Width,
            Height = rows.Length,
            DownStonesHeight = rows.Length,
            graphicPack = garden.graphicPack,
            layers = [layer],
            template = new GenerateTemplate { rows = rows, legend = legend },
        };
    }
}
