using Mudpaw.Hazards;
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
        Assert.Equal((SpikesType.left, CellPathfind.Spike), (SpikesBehaviour.SideAt(1, 3), CellPathfind.Instance.GetType(1, 3)));
    }

    private static BlockController Cell(int column, int row) => MapController.getBC(column, row, true)!;

    private static List<string> Strips() =>
    [
        .. SpikesBehaviour.Strips.Select(strip => $"{strip.Position.X}:{strip.Position.Y} {strip.spikeType}"),
        $"marks {Cell(2, 1).ContainType} {Cell(4, 2).ContainType} {Cell(1, 3).ContainType}",
    ];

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
