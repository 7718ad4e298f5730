using Mudpaw.Items;

namespace Mudpaw.Dev;

/// <summary>Handles the inventory as a player does, with the pointer alone.</summary>
public static class InventoryMoves
{
    private const float RollSeconds = 0.4f;

    extension(Play game)
    {
        /// <summary>Clicks the inventory button, which opens the quick panel or closes it.</summary>
        public Play TapInventory()
        {
            game.Click(((Element)ItemPanelController.Instance.BagTransform).ScreenArea!.Value.Center);
            return game;
        }

        public Play OpenInventory()
        {
            game.TapInventory().StepSeconds(RollSeconds);
            return game;
        }

        /// <summary>Opens the quick panel, clicks a slot and waits for the panel to roll up.</summary>
        public Play UseSlot(int slot)
        {
            game.OpenInventory().Click($"ItemPanel/Slot{slot}");
            game.StepSeconds(RollSeconds);
            return game;
        }

        /// <summary>Drags from one element to another, and holds on.</summary>
        public Play Drag(string from, string to)
        {
            var target = game.Reach(to);
            game.Press(game.Reach(from));
            game.DragTo(target);
            return game;
        }
    }
}
