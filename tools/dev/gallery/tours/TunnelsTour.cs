/*
 * Digs the same small network of tunnels in worlds 0, 1 and 2 and takes three pictures in each.
 * Walk brings the game to each world in turn and hands WalkNetwork a callback that puts the
 * world's number into the picture's name, as in tunnels-1-dark. WalkNetwork first opens the cells
 * through Clear, then only moves the dog and the torch from picture to picture.
 */
using Mudpaw.Presentation;
using Mudpaw.Progression;
using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>
/// A little network of dug tunnels at depth in each world: beside a torch, from its far end, and by the dog's light alone.
/// </summary>
internal sealed class TunnelsTour : IGalleryTour
{
    private const int Shaft = 14;
    private const int Floor = 12;
    private const int Upper = 8;
    private const int Branch = 17;
    private const int Stub = 11;

    public void Walk(Play game, Action<string> shoot)
    {
        game.UntilPlayable();
        for (var world = 0; world < 3; world++)
        {
            if (world > 0)
            {
                LevelController.Instance.GoToLocation(NextLocationEntry.For(world));
                game.UntilPlayable();
            }

            WalkNetwork(game, name => shoot($"tunnels-{world}-{name}"));
        }
    }

    private static void WalkNetwork(Play game, Action<string> shoot)
    {
        var dog = PlayerFocus.Player!;

        // Step by step, so that the dog never falls far.
        for (var row = 0; row <= Floor; row++)
        {
            Clear(Shaft, row);
            dog.Position = new Vector2(Shaft, -row);
            game.Step(2);
        }

        // The floor runs along row 12 from column 9 to column 19, through the foot of the shaft.
        for (var column = Shaft - 5; column <= Shaft + 5; column++)
            Clear(column, Floor);

        // The branch stops at row 11, because the floor has already opened row 12 below it.
        for (var row = Upper; row < Floor; row++)
            Clear(Branch, row);

        for (var column = Branch; column <= Branch + 5; column++)
            Clear(column, Upper);

        for (var row = Floor + 1; row <= Floor + 3; row++)
            Clear(Stub, row);

        var torch = new SteadyTorch(new Vector2(Stub + 1, -Floor));
        LightController.Instance.AddLight(torch);
        Shoot(new Vector2(Shaft + 1, -Floor), "torch");
        Shoot(new Vector2(Branch + 5, -Upper), "far-end");
        // The torch has to go before the last picture, or it would still light the floor there.
        LightController.Instance.RemoveLight(torch);
        Shoot(new Vector2(Shaft, -Floor), "dark");

        void Shoot(Vector2 position, string name)
        {
            dog.Position = position;
            game.StepSeconds(2);
            shoot(name);
        }
    }

    /// <summary>
    /// Rows count downwards while the map's y grows upwards, so row 12 lies at y = -12.
    /// </summary>
    private static void Clear(int column, int row) =>
        MapController.Instance.ExplodeZone(0, new Vector2(column, -row), withAddToDB: true);
}
