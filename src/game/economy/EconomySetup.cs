/*
 * Builds the economy's branch of the scene under one root and returns it. Currencies are added
 * first, then wear, then food. Within the wear, WearController has to come before BuffController,
 * which subscribes to it on being enabled. A single FoodTuning serves both the food gauge and the
 * frequency of ParamsDecreaser, so a change to it reaches both.
 */
namespace Mudpaw.Economy;

/// <summary>The currencies, the wear and the food of the game scene. They wake before all that asks them.</summary>
public static class EconomySetup
{
    public static SceneObject Build(HudView hud)
    {
        var root = new SceneObject("Economy");
        root.AddChild("Gold").Add(new MoneyController
        {
            FlyGoldTarget = hud.GoldIcon,
            moneyAnimation = root.AddChild("Popups").Add(new MoneyPopups()),
        });
        root.AddChild("Crystals").Add(new CrystalController { FlyCrystalTarget = hud.CrystalIcon });
        hud.GoldSum.Object.Add(new MoneySyncPanel(hud.GoldSum));
        hud.CrystalSum.Object.Add(new CrystalMeshSyncPanel(hud.CrystalSum));

        var wear = root.AddChild("Wear");
        wear.Add(new WearController(WearBehaviour.Catalogue));
        wear.Add(new BuffController());
        wear.Add(new DogWearParamsController());

        var tuning = Assets.Data<FoodTuning>("main/tuning/food");
        var vitals = root.AddChild("Vitals");
        vitals.Add(new EnergyController());
        vitals.Add(new FoodController(hud.Food, tuning));
        vitals.Add(new ParamsDecreaser(tuning.frequency));
        return root;
    }
}
