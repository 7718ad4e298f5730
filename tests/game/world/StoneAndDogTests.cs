/*
 * Checks what round stones do to a dog in a running game: one falls on it and costs health, and
 * hard ones offer a button that lights TNT. Each test starts a game first, since the dog's
 * position and the controllers are read from it, then spawns a stone at an offset from the dog and
 * steps time. Results are read back from the controllers and from objects in the scene.
 */
using Mudpaw.Dog;
using Mudpaw.Economy;
using Mudpaw.Hazards;
using Mudpaw.Items;
using Mudpaw.Presentation;
using Mudpaw.World;

namespace Mudpaw.Tests.World;

public sealed class StoneAndDogTests
{
    [Fact]
    public void A_falling_stone_costs_the_dog_fifteen_health()
    {
        using var game = Play.NewGame();
        var dog = PlayerFocus.Position;
        var before = HealthController.Instance._Value;

        // The stone starts two units above the dog, and stepping stops at the first loss of
        // health, so one hit is measured: 100 would have to become 85.
        StonesController.Instance.SpawnCircleStoneFree(dog.X, dog.Y + 2, new(), spriteName: null, isUnDestroy: false);
        game.StepUntil(() => HealthController.Instance._Value < before);

        Assert.Equal(before - 15, HealthController.Instance._Value, tolerance: 0.1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hard_stone_offers_its_blast_button_with_or_without_TNT(bool withTnt)
    {
        // Underground, since dynamite is refused on the lawn.
        using var game = Play.NewGame().WithPlainEarth(firstColumn: 9, lastColumn: 15, rows: 4);
        // The gallery running left from column 14 leaves open space on the dog's right, where the
        // stone is put.
        game.WalkTo(14).Dig(Direction.Down, 2).Dig(Direction.Left, 3);
        if (withTnt)
            InventoryItemsController.Instance.SetItemToSlot(Goods.WithId("tnt_small"), onlyInventory: true);

        var dog = PlayerFocus.Position;
        StonesController.Instance.SpawnCircleStoneFree(dog.X + 2, dog.Y, new(), spriteName: null, isUnDestroy: true);
        game.StepSeconds(1);
        game.WalkTo(dog.X + 1.1f).StepSeconds(0.5f);
        game.Click("Action");
        game.StepSeconds(0.5f);

        var lit = UseableItemController.Instance.Object.FindAllBelow<TNTBehaviour>().Count();
        // With TNT the click leaves one lit charge and no window; without it, no charge and the
        // alert window.
        Assert.Equal((withTnt ? 1 : 0, !withTnt), (lit, UniversalAlertWindow.instance.Object.Active));
    }

    [Fact]
    public void The_blast_button_of_a_hard_stone_whose_TNT_has_gone_says_there_is_no_connection_and_does_nothing_else()
    {
        using var game = Play.NewGame();
        var inventory = InventoryItemsController.Instance;
        inventory.SetItemToSlot(Goods.WithId("tnt_small"), onlyInventory: true);
        var dog = PlayerFocus.Position;
        StonesController.Instance.SpawnCircleStoneFree(dog.X + 2, dog.Y, new(), spriteName: null, isUnDestroy: true);
        // Read straight after the spawn, because it relies on new stones being added at the end of
        // the list.
        var stone = StonesController.Instance.CircleStonesList[^1];
        game.StepSeconds(1);

        // Near enough for the offer, not so near that the dog touches the stone, which would take it back.
        game.WalkTo(dog.X + 0.9f).StepSeconds(0.5f);
        // Emptied only after the offer has appeared, so the button is pressed for TNT that is
        // gone. Single throws unless the inventory holds exactly one item.
        inventory.ClearSlot(inventory: true, inventory.inventoryItems.Keys.Single());
        game.Click("Action");
        game.StepSeconds(0.5f);

        Assert.True(UniversalAlertWindow.instance.Object.Active);
        Assert.True(Play.Shows("No video is available right now."));
        Assert.False(stone.IsDestroyed);
        Assert.Empty(UseableItemController.Instance.Object.FindAllBelow<TNTBehaviour>());
    }
}
