/*
 * Visits worlds 0, 1 and 2 and then the locations 101, 102 and 103, taking pictures as it goes. In
 * each world Walk shows the surface and the location window before DigDown sinks one shaft through
 * the layers; the side locations get a single picture each. Enter waits until the new location is
 * playable, so the steps after it can use its map and its dog.
 */
using Mudpaw.Presentation;
using Mudpaw.Progression;
using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>Each world's surface and one look into every layer, its side cave, and the choice between them.</summary>
internal sealed class WorldsTour : IGalleryTour
{
    private const int Shaft = 30;
    private static readonly int[] LayerRows = [7, 25, 47, 72, 87];

    public void Walk(Play game, Action<string> shoot)
    {
        game.UntilPlayable();
        for (var world = 0; world < 3; world++)
        {
            if (world > 0)
                Enter(game, world);

            game.StepSeconds(2);
            shoot($"world-{world}-surface");
            LocationChoiseWindow.Instance.Show();
            game.StepSeconds(2);
            shoot($"world-{world}-choice");
            LocationChoiseWindow.Instance.Hide();
            game.StepSeconds(2);
            DigDown(game, world, shoot);
        }

        foreach (var side in new[] { 101, 102, 103 })
        {
            Enter(game, side);
            game.StepSeconds(2);
            shoot($"side-{side}");
        }
    }

    private static void Enter(Play game, int location)
    {
        LevelController.Instance.GoToLocation(NextLocationEntry.For(location));
        game.UntilPlayable();
    }

    private static void DigDown(Play game, int world, Action<string> shoot)
    {
        var dog = PlayerFocus.Player!;
        // Kept from layer to layer, so that the shaft goes on where it stopped: the first layer
        // clears rows 0 to 7, the second rows 8 to 25.
        var dug = -1;
        foreach (var (layer, depth) in LayerRows.Index())
        {
            while (dug < depth)
            {
                Clear(Shaft, ++dug);
                // The dog is moved down with every cleared cell, so it never has a long fall.
                dog.Position = new Vector2(Shaft, -dug);
                game.Step(2);
            }

            for (var column = Shaft - 3; column <= Shaft + 3; column++)
                Clear(column, depth);

            // One cell above the row just widened, inside the shaft: for depth 7 the torch is at y
            // = -6.
            var torch = new SteadyTorch(new(Shaft, 1 - depth));
            LightController.Instance.AddLight(torch);
            game.StepSeconds(2);
            shoot($"world-{world}-layer-{layer}");
            // Taken away so that the next layer is lit by its own torch only.
            LightController.Instance.RemoveLight(torch);
        }
    }

    private static void Clear(int column, int row) =>
        MapController.Instance.ExplodeZone(0, new Vector2(column, -row), withAddToDB: true);
}
