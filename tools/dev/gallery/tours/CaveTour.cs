using System.Numerics;
using Mudpaw.Presentation;
using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>The dark with its lights, a falling stone, the iris, and the mini map with its window.</summary>
internal sealed class CaveTour : IGalleryTour
{
    public void Walk(Play game, Action<string> shoot)
    {
        var cave = new CaveGround(game);
        CaveGround.PutRoundStone(17, 12);
        CaveGround.PutRoundStone(18, 12, isHard: true);
        CaveGround.PutStone(11, 14, isRound: false);
        CaveGround.PutStone(15, 14, isRound: false, isHard: true);

        var find = CaveGround.PutStone(13, 9, isRound: false);
        MiniMapManager.Instance.AddItem(find.Position, find.Get<SquareStoneBehaviour>());

        Dig(12, 0, Direction.Down, length: 1);
        Shoot("cave-entrance", 1.5f);

        Dig(12, 1, Direction.Down, length: 13);
        Dig(13, 13, Direction.Right, length: 4);
        LightController.Instance.AddLight(new SteadyTorch(new Vector2(12, -13)));
        Shoot("cave-darkness", 1.5f);

        Digging.Tunnel(17, 13, Direction.Right, length: 2);
        Shoot("cave-stones-fallen", 4);

        cave.Visitor.Add(new Body { GravityScale = 0 });
        cave.Visitor.Add(new CircleCollider { Radius = 0.43f });
        cave.GoTo(17, 13);
        Shoot("cave-hard-stone", 1);

        game.Click("MiniMapPanel");
        Shoot("cave-map-window", 2);
        game.Click("Close");
        game.StepSeconds(2);

        LightController.Instance.ShowCollectionWindow(null, CenterOnDog: true);
        Shoot("cave-iris", 0.53f);

        void Dig(int column, int row, Direction direction, int length)
        {
            for (var i = 0; i < length; i++)
            {
                var (x, y) = (column + (int)direction.Step().X * i, row - (int)direction.Step().Y * i);
                Digging.Tunnel(x, y, direction);
                cave.GoTo(x, y);
                game.Step(10);
            }
        }

        void Shoot(string name, float afterSeconds)
        {
            game.StepSeconds(afterSeconds);
            shoot(name);
        }
    }
}
