namespace Mudpaw.Presentation;

public static class CameraSetup
{
    /// <summary>The camera of the game scene.</summary>
    public static Camera Build()
    {
        var root = new SceneObject("MainCamera");
        var camera = root.Add(new Camera());
        root.Add(new LocationBGColorChanger(camera));

        root.Add(new FollowBehaviour(Assets.Data<FollowSettings>("main/camera"))
        {
            IsDogAsleep = () => IDogSleep.IsDogAsleep,
        });
        root.Add(new ScreenShake());

        // The camera drives the parallax, so that the hills stand still when it stops at a border.
        root.Add(new ParallaxCamera());
        return camera;
    }
}
