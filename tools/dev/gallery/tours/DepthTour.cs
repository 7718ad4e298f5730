/*
 * Deepens one shaft in stages and photographs the dog at each depth, first by its own light and
 * then, below the surface, beside two torches. The shaft is carried over from one depth to the
 * next, but the torches are not.
 */
using Mudpaw.Presentation;
using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>The dog's light from the lawn down to the deep, alone and beside torches.</summary>
internal sealed class DepthTour : IGalleryTour
{
    private const int Shaft = 14;
    private const int Side = 3;
    private static readonly int[] Depths = [0, 10, 30, 60];

    public void Walk(Play game, Action<string> shoot)
    {
        game.UntilPlayable();
        var dog = PlayerFocus.Player!;
        // The deepest row opened so far. It starts at -1 so that the first pass opens row 0, and
        // going from depth 10 to 30 opens only rows 11 to 30.
        var dug = -1;
        foreach (var depth in Depths)
        {
            // Step by step, so that the dog never falls far.
            while (dug < depth)
            {
                Clear(Shaft, ++dug);
                dog.Position = new Vector2(Shaft, -dug);
                game.Step(4);
            }

            for (var column = Shaft + 1; column <= Shaft + Side; column++)
                Clear(column, depth);

            MiniMapManager.Instance.OnEnterToCell(Shaft, depth, fullRectangle: false);
            game.StepSeconds(2);
            shoot($"depth-{depth}m");
            if (depth == 0)
                continue;

            // One torch stands at the end of the side tunnel and one two rows up the shaft: at
            // depth 10 they are at (17, -10) and (14, -8).
            var torches = new ITorch[] { new SteadyTorch(new(Shaft + Side, -depth)), new SteadyTorch(new(Shaft, 2 - depth)) };
            foreach (var torch in torches)
                LightController.Instance.AddLight(torch);

            game.StepSeconds(1);
            shoot($"depth-{depth}m-torches");
            // Taken away so that the next depth starts with the dog's light alone.
            foreach (var torch in torches)
                LightController.Instance.RemoveLight(torch);
        }
    }

    private static void Clear(int column, int row) =>
        MapController.Instance.ExplodeZone(0, new Vector2(column, -row), withAddToDB: true);
}
