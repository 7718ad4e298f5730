namespace Mudpaw.Dog;

/// <summary>The dog's health, courage, slowness and death. They wake after the wear and before the dog.</summary>
public static class VitalsSetup
{
    public static SceneObject Build(HudView hud, InterfaceController ui)
    {
        var root = new SceneObject("DogVitals");
        root.Add(new SlowDogController());
        root.Add(new HealthController(hud.Health, Assets.Data<HealthTuning>("main/tuning/health")));
        root.Add(new ScareController(hud.Courage));
        root.Add(new DeathContoller(new ReviveView(ui.mainUiCanvas), HealScreenController.AddTo(root)));
        return root;
    }
}
