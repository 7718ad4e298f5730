namespace Mudpaw.UI;

public static class LanguageSetup
{
    /// <summary>The language controller. It must wake before anything that shows a text.</summary>
    public static SceneObject Build() =>
        new SceneObject("LanguageController")
            .Add(new LanguageController(Assets.Data<LanguageSettings>("common/languages")))
            .Object;
}
