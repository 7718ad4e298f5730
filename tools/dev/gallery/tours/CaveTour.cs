/*
 * Digs a shaft down column 14 and a four-cell side tunnel along row 13, then photographs the place
 * dark, with fallen stones, on the map and under the iris. DigTo opens a cell and moves the dog
 * and the mini map along with it, while Clear and DropStone change only the world. Each picture
 * builds on the cells and the torch left by the steps before it.
 */
using Mudpaw.Presentation;
using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>The dark with its lights, falling stones, the iris, and the mini map with its window.</summary>
internal sealed class CaveTour : IGalleryTour
{
    private const int Shaft = 14;
    private const int Floor = 13;

    public void Walk(Play game, Action<string> shoot)
    {
        game.UntilPlayable();
        var dog = PlayerFocus.Player!;

        DigTo(Shaft, 0);
        Shoot("cave-entrance", 1.5f);

        // Row 0 is already open from the entrance picture, so the shaft goes on from row 1.
        for (var row = 1; row <= Floor; row++)
            DigTo(Shaft, row);

        for (var column = Shaft + 1; column <= Shaft + 4; column++)
            DigTo(column, Floor);

        LightController.Instance.AddLight(new SteadyTorch(new Vector2(Shaft, -Floor)));
        Shoot("cave-darkness", 1.5f);

        Clear(Shaft + 5, Floor);
        Clear(Shaft + 6, Floor);
        DropStone(Shaft + 5, isHard: false);
        DropStone(Shaft + 6, isHard: true);
        Shoot("cave-stones-fallen", 0.6f);

        game.Click("MiniMapPanel");
        Shoot("cave-map-window", 2);
        game.Click("Close");
        game.StepSeconds(2);

        LightController.Instance.ShowCollectionWindow(null, CenterOnDog: true);
        Shoot("cave-iris", 0.5f);

        void DigTo(int column, int row)
        {
            Clear(column, row);
            dog.Position = new Vector2(column, -row);
            MiniMapManager.Instance.OnEnterToCell(column, row, fullRectangle: false);
            game.Step(10);
        }

        void Shoot(string name, float afterSeconds)
        {
            game.StepSeconds(afterSeconds);
            shoot(name);
        }
    }

    private static void Clear(int column, int row) =>
        MapController.Instance.ExplodeZone(0, new Vector2(column, -row), withAddToDB: true);

    private static void DropStone(int column, bool isHard)
    {
        // The caller has cleared the floor cell, and this opens the one above it, where the stone
        // starts: 1 - 13 gives Y -12, which is row 12.
        Clear(column, Floor - 1);
        StonesController.Instance.SpawnCircleStoneFree(column, 1 - Floor, new(), spriteName: null, isHard);
    }
}
