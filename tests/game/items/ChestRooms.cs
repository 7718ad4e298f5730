using Mudpaw.Dev;
using Mudpaw.Dog;
using Mudpaw.Items;
using Mudpaw.World;

namespace Mudpaw.Tests.Items;

/// <summary>How the room tests get a dog to a chest or an altar and open it by its button.</summary>
internal static class ChestRooms
{
    public static bool ButtonShows => Play.Locate("WorldButton/Action") is not null;

    /// <summary>The chest of a GUID, with its column and row.</summary>
    public static (ChestBehaviour Chest, int Column, int Row) Chest(string guid) =>
        WithCell(BoxesAndChestsController.Instance.chests.Single(chest => chest.ItemGUIDString == guid));

    public static (T Chest, int Column, int Row) WithCell<T>(T chest)
        where T : ChestBehaviour => (chest, Maths.RoundToInt(chest.Position.X), -Maths.RoundToInt(chest.Position.Y));

    extension(Play game)
    {
        /// <summary>Sets the dog down in a cell and lets it come to rest there.</summary>
        public void StandAt(int column, int row)
        {
            PlayerController.Instance.Position = new Vector2(column, -row);
            game.StepSeconds(1);
            game.Rest();
        }

        /// <summary>Waits for the chest's button, taps it, and checks that the chest has opened.</summary>
        public void OpenByItsButton(ChestBehaviour chest)
        {
            game.Rest().StepSeconds(0.5f);
            Assert.True(ButtonShows, $"no button for the dog at {game.DogCell}");
            game.Click("WorldButton/Action");
            game.StepSeconds(3);
            var dog = $"the dog at {game.DogCell}, alive {DeathContoller.Instance.IsAlive}, {game.Dog.state}";
            Assert.False(chest.IsClose(), $"closed, {dog}");
        }
    }
}
