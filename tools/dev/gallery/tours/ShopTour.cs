/*
 * Opens the shop, the wardrobe, the award and the upgrades in turn, with the alerts that can lie
 * over them. Windows stack, so an alert over a shop takes two closes, one for each. Some alerts
 * are called up directly and others come from a real click, and the money left by earlier
 * purchases decides what the wardrobe answers.
 */
using Mudpaw.App;
using Mudpaw.Economy;
using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>The item shop, the wardrobe, the alerts, the award and the upgrade windows.</summary>
internal sealed class ShopTour : IGalleryTour
{
    public void Walk(Play game, Action<string> shoot)
    {
        game.UntilPlayable().WalkTo(BackgroundController.Instance.GetTopObject(TopObjectTypes.CHEST)!.Position.X);
        Shoot("lawn-by-the-shop");
        game.OpenShop();
        Shoot("shop");
        game.Click($"Buy.{Items.Goods.BasicTnt.Name}");
        game.Click(Items.Goods.BasicTnt.Name);
        Shoot("shop-bought");
        UniversalAlertWindow.instance.ShowAndInitAsNotSlot();
        Shoot("alert-no-room");
        game.CloseWindow();
        game.CloseWindow();

        game.OpenWardrobe();
        Shoot("wardrobe");
        game.Click("WearAction");
        Shoot("wardrobe-bought");
        game.ChooseWear("propeller-cap");
        Shoot("wardrobe-trying");
        game.ChooseWear("clown-nose");
        Shoot("wardrobe-clown-nose");
        // Asking for 250 more than the dog owns makes the shortage the same whatever was spent
        // before: with 100 in hand the price is 350.
        UniversalAlertWindow.instance.ShowAndInitAsNotGold(MoneyController.Instance.Money + 250, null);
        Shoot("alert-exchange");
        game.CloseWindow();
        game.ChooseWear("mine-cart");
        Shoot("wardrobe-replacing");
        // The same button bought something earlier, but the cart costs more than is left, so the
        // alert comes up.
        game.Click("WearAction");
        Shoot("alert-too-poor");
        game.CloseWindow();
        game.CloseWindow();

        InterfaceController.instance.awardScreen.Show(Assets.Sprite("main/pickups/crystal"), 3);
        Shoot("award");
        game.CloseWindow();
        InterfaceController.instance.noGoldCloud.Show(gold: true);
        Shoot("no-gold-cloud");

        // Money is set to a known sum before the upgrade is clicked, so that it can be paid for.
        MoneyController.Instance.SetMoney(2000);
        game.AgeTheSave();
        UpgradeWindow.Instance.Show();
        game.StepSeconds(1);
        game.Click("Upgrade");
        Shoot("upgrades");
        game.CloseWindow();
        CommonUpgradePopup.ShowWindow();
        Shoot("upgrade-all");

        void Shoot(string name)
        {
            game.StepSeconds(1);
            shoot(name);
        }
    }
}
