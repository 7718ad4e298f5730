/*
 * Ages the save so that the daily chest is in the world, then goes through its popup and award,
 * the hanger shop and the closing popup. Each window has to be closed or gone before the next walk
 * or click.
 */
using Mudpaw.Economy;

namespace Mudpaw.Dev;

/// <summary>An older save: the daily chest and its popup, the hanger shop, and the popup that ends the game.</summary>
internal sealed class OlderRewardsTour : IGalleryTour
{
    public void Walk(Play game, Action<string> shoot)
    {
        game.UntilPlayable();
        game.AgeTheSave(DailyBonusController.LastVersionWithChest);
        // Read only after the save has been aged, as the chest depends on its version.
        var chest = DailyBonusController.instance!;
        game.WalkTo(chest.Position.X).StepSeconds(1);
        shoot("daily-chest");

        game.Click("WorldButton/Action");
        game.StepSeconds(1.5f);
        shoot("daily-popup");

        game.Click("Bonus/Get");
        game.StepSeconds(1);
        shoot("daily-award");

        // Gives the award time to pass before the dog walks on.
        game.StepSeconds(5);
        game.WalkTo(17).Click("Wear");
        game.StepSeconds(2);
        shoot("hanger-shop");

        game.Click("Slots/Bag/Button");
        game.StepSeconds(0.15f);
        shoot("hanger-shop-sliding");

        game.StepSeconds(2);
        shoot("hanger-shop-bags");

        game.Click("WearShopController/Panel/Close");
        game.StepSeconds(1);
        DonatPopup.Instance.Show(DonatType.END_GAME);
        game.StepSeconds(1.5f);
        shoot("end-game");
    }
}
