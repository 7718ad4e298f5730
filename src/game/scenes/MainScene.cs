/*
 * Builds the game scene's roots and hands them out one by one in waking order. Parts that others
 * need, such as the interface, the joystick and the dog, are made first and kept in locals, so the
 * order of building differs from the order of waking.
 */
namespace Mudpaw.Scenes;

/// <summary>The game scene, built anew for each location. Its roots wake in this order.</summary>
public static class MainScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var camera = CameraSetup.Build();
        var ui = InterfaceSetup.Build(camera);
        var hud = new HudView(ui.TopBar);
        KeysStickerView.AddTo(ui.TopBar);
        var joystick = JoystickSetup.Build(ui.mainUiCanvas);
        var dog = DogSetup.Build(joystick);
        ui.Object.Add(new StatsController(new StatsView(ui, hud)));
        ui.Object.Add(new StickersManager());
        PauseView.Build(ui);
        MiniMapSetup.Build(ui);
        ShopsSetup.AddWindows(ui);
        ui.AddWindow(new LocationChoiseWindow());
        var rewards = RewardsSetup.Build(ui);
        var social = ServicesSetup.AddToScene(ui);
        var inventory = InventorySetup.Build(ui);
        var bag = BagSetup.Build(ui, hud.Bag);
        var collections = CollectionsSetup.Build(ui);
        var comics = ComicsSetup.Build(ui);
        // Adds windows to the interface and a component to the dog, so both must exist by now.
        var progression = TasksSetup.Build(ui, dog);
        // From here on, a Build call written in a yield runs only when the caller asks for that
        // root, while the locals above were all built before the camera was handed out.
        yield return camera.Object;
        yield return EconomySetup.Build(hud);
        yield return inventory;
        yield return ui.Object;
        yield return VitalsSetup.Build(hud, ui);
        yield return BackgroundController.Build();
        yield return ItemsController.Build();
        yield return collections;
        yield return comics;
        yield return bag;
        yield return MapController.Build();
        yield return joystick.Object;
        yield return dog;
        yield return HomeSetup.Build(dog);
        yield return UseableItemController.Build();
        yield return PortalSetup.Build(ui);
        yield return TutorialSetup.Build(camera, ui);
        yield return DustSpawner.Build();
        yield return LightSetup.Build(camera);
        yield return GameBirdsSpawner.Build();
        yield return social;
        // Comes after the map, the dog and the interface, whose objects the progression's windows,
        // counter and stickers already hang on.
        yield return progression;

        // Last, so that the wheel is drawn after the map: a new map comes out the same for the same seed.
        yield return rewards;
    }
}
