/*
 * Draws the ground in many shapes by digging directly and moving the camera, without walking the
 * dog. The same maze is dug at the surface and across the top of each deeper layer, with a fossil
 * beside it where there is one. Shoot places the camera and steps a set number of frames, so the
 * running digs and the blast are caught at fixed moments.
 */
using Mudpaw.Persistence;
using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>Holes, tunnels, running digs and blasts, and every layer with a fossil, all in full light.</summary>
internal sealed class GroundTour : IGalleryTour
{
    /// <summary>
    /// A dot is a cell to dig and a hash stays earth. The maze is 14 cells wide, so from column 5
    /// it ends at column 18, just short of the fossil at 19.
    /// </summary>
    private static readonly string[] Maze =
    [
        "#.##...#.##..#",
        "#.###.##.#####",
        "#...#.##....##",
        "###.#..###.#.#",
        "###...#.##.#..",
        "#....###...###",
    ];

    public void Walk(Play game, Action<string> shoot)
    {
        var camera = PlainGround.Lay(game);
        DigMaze(column: 5, row: 0);
        Shoot("ground-maze", 11.5f, 2.4f);

        StartDigs();
        Shoot("ground-digs", 31, 2.4f, frames: 8);

        MapController.Instance.ExplodeZone(3, new Vector2(40, -9), animateSmallExplode: true, animateBigExplode: true);
        Shoot("ground-blast", 40, 9, frames: 6);
        Shoot("ground-blast-dust", 40, 9, frames: 8);

        // Numbers are given before the first layer is skipped, so layer 1 keeps its number and
        // pairs with fossil 0.
        foreach (var (index, layer) in MapController.currentLocation.layers.Index().Skip(1))
        {
            // Starting three rows higher puts half of the six-row maze on each side of the border:
            // a layer that starts at 20 gets rows 17 to 22.
            DigMaze(column: 5, row: layer.startDepth - 3);
            UncoverFossil(index - 1, column: 19, row: layer.startDepth);
            Shoot($"ground-layer-{index}", 16.5f, layer.startDepth);
        }

        void Shoot(string name, float column, float row, int frames = 1)
        {
            camera.Position = new Vector2(column, -row);
            game.Step(frames);
            shoot(name);
        }
    }

    private static void DigMaze(int column, int row)
    {
        foreach (var (y, line) in Maze.Index())
        {
            foreach (var (x, _) in line.Index().Where(mark => mark.Item == '.'))
                Digging.Tunnel(column + x, row + y, Direction.Down);
        }
    }

    /// <summary>
    /// The finished tunnels come first because most of the running digs carry on from them: the
    /// tunnel along row 2 fills columns 29 to 33, and a dig then runs in column 34. The different
    /// amounts stop the digs at different stages.
    /// </summary>
    private static void StartDigs()
    {
        Digging.Tunnel(28, 0, Direction.Down, length: 5);
        Digging.Tunnel(29, 2, Direction.Right, length: 5);
        Digging.Tunnel(29, 3, Direction.Right, length: 2);
        Digging.Tunnel(34, 0, Direction.Down);
        new Digging(27, 2, Direction.Left).Advance(0.1f);
        new Digging(28, 5, Direction.Down).Advance(0.6f);
        new Digging(31, 3, Direction.Right).Advance(0.7f);
        new Digging(34, 2, Direction.Right).Advance(0.6f);
        new Digging(31, 0, Direction.Down).Advance(0.5f);
        new Digging(35, 0, Direction.Right).Advance(0.5f);
    }

    private static void UncoverFossil(int index, int column, int row)
    {
        // A layer with no fossil at this index is still photographed, with the maze alone.
        if (MapController.currentLocation.dinos.ElementAtOrDefault(index) is not { } fossil)
            return;

        // The fossil is put in its place first, and then its full width is dug out row by row.
        MapController.Instance.SetDinoPosition(index, new IVector2(column, row), new DBParametrData(fossil.SaveID, 0));
        for (var y = 0; y < fossil.Height; y++)
            Digging.Tunnel(column, row + y, Direction.Right, fossil.Width);
    }
}
