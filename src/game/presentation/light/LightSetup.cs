/*
 * Assembles the light's object tree around two separate LightMaterial instances. The controller,
 * the darkness and the reset on quit share the first, so a circle set on it by one is seen by the
 * others. The second links the controller with the iris alone.
 */
namespace Mudpaw.Presentation;

/// <summary>Builds the light controller with the darkness and the iris.</summary>
public static class LightSetup
{
    /// <summary>The iris closes over every window.</summary>
    public const float IrisCameraDepth = 50;

    public static SceneObject Build(Camera view)
    {
        var tuning = Assets.Data<LightTuning>("main/tuning/light");
        var (light, irisLight) = (new LightMaterial(), new LightMaterial());
        var root = new SceneObject("LightController");
        root.Add(new MaterialReset(light));
        root.Add(new LightController
        {
            View = view,
            Tuning = tuning,
            LightMaterial = light,
            LightMaterialUI = irisLight,
            MainShadow = root.Add(new Darkness(light, tuning) { SortingLayer = SortingLayers.Darkness }),
            uilightGO = root.AddChild(BuildIris(new Iris(irisLight, view) { Color = tuning.Iris })),
        });
        return root;
    }

    private static SceneObject BuildIris(Iris iris)
    {
        // Starts switched off; the controller holds this object as uilightGO, and the iris and its
        // camera stay idle until it is activated.
        var root = new SceneObject("Iris") { Active = false };
        var camera = root.Add(new Camera { Depth = IrisCameraDepth, ShowsWorld = false });
        root.AddChild(Canvas.For(camera, "IrisCanvas").Element).Add(iris);
        return root;
    }
}
