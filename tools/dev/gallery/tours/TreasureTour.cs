using Mudpaw.Items;
using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>The first chest, a box from its cell to its bursting, and a room behind a door.</summary>
internal sealed class TreasureTour : IGalleryTour
{
    public void Walk(Play game, Action<string> shoot)
    {
        game.UntilPlayable().WithPlainEarth(firstColumn: 13, lastColumn: 15, rows: 7);
        BoxesAndChestsController.Instance.SpawnBox(new Vector2(13, -3), null, BoxTypes.EXPENSIVE);
        BoxesAndChestsController.Instance.SpawnBox(new Vector2(14, -4), null, BoxTypes.SIMPLE);
        BoxesAndChestsController.Instance.SpawnBox(new Vector2(15, -3), null, BoxTypes.RARE);

        game.WalkTo(10).Dig(Direction.Down, 4).Until(() => game.DogCell.Row == 4).Rest().WalkTo(9.4f);
        Shoot("treasure-chest", 0.6f);
        game.Click("Action");
        Shoot("treasure-chest-open", 0.7f);

        game.WalkTo(14);
        Shoot("treasure-box-hint", 1);
        game.Dig(Direction.Down);
        Shoot("treasure-box-burst", 0.6f);

        var door = DoorsController.Instance._doors[0];
        MapController.Instance.ExplodeZone(0, door.Position - Vector2.UnitX, withAddToDB: true);
        game.Dog.Position = door.Position - Vector2.UnitX;
        Goods.WithId("torch").ClickFromPanel();
        Shoot("treasure-door", 1);
        DoorsController.GetAllKeys();
        door.OpenDoor(isLoad: false);
        DoorsController.Instance.HideDoorCloud();
        Shoot("treasure-door-open", 1);

        void Shoot(string name, float seconds)
        {
            game.StepSeconds(seconds);
            shoot(name);
        }
    }
}
