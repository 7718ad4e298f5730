namespace Mudpaw.Scenes;

/// <summary>The game scene, built anew for each location. Its roots wake in this order.</summary>
public static class MainScene
{
    public const string Name = "Main";

    public static IEnumerable<SceneObject> Build()
    {
        var camera = new SceneObject("MainCamera").Add(new Camera());
        yield return camera.Object;
    }
}
