namespace Mudpaw.Progression;

/// <summary>The comics screen, their voice, and the gallery of the comics seen.</summary>
public static class ComicsSetup
{
    public static SceneObject Build(InterfaceController ui)
    {
        ComicsBehaviour.AddTo(ui.Alerts);
        ui.AddWindow(new LevelChangeWindow());
        var root = new SceneObject("Comics");
        var voice = root.AddChild("Voice").AddSound(SoundsController.OutputTypes.Comics);
        var grandfather = root.AddChild("Grandfather").AddSound(SoundsController.OutputTypes.Comics);
        root.Add(new ComicsController(voice, grandfather));
        return root;
    }
}
