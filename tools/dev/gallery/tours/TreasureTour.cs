using Mudpaw.App;
using Mudpaw.Items;
using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>
/// The first chest, the portal part that the dig beyond it finds, a box from its cell to its bursting, and a room
/// behind a door.
/// </summary>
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

        // The chest's portal part flies to the portal's sticker, which keeps the joystick until it has gone; and the
        // open chest stands in the way, so the dog sets off from its far side.
        WhenNoWindow();
        game.Dog.Position = game.Dog.Position with { X = 11 };
        game.WalkTo(14);
        Shoot("treasure-portal-part", 1);
        WhenNoWindow();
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

        void WhenNoWindow() =>
            game.StepUntil(() => !InterfaceController.IsWindowOpen, 10, "the portal part is in the bag");

        void Shoot(string name, float seconds)
        {
            game.StepSeconds(seconds);
            shoot(name);
        }
    }
}
