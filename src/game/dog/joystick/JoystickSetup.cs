namespace Mudpaw.Dog;

public static class JoystickSetup
{
    /// <summary>Adds the ring to the HUD, and answers the joystick on a root of its own.</summary>
    public static TouchBehaviour Build(Canvas hud)
    {
        var view = new JoystickView(hud);
        view.Circle.Add(new TouchDownHandler());

        // Behind the whole world, so that every button in it is asked first.
        var screen = Canvas.For(hud.Camera!, "Steering");
        screen.SortingLayer = SortingLayers.Sky;
        screen.AddElement("TouchArea").Stretched().Add(new TouchInputHandler());

        var log = hud.AddLabel("InputLog", "", Theme.HeadingSize).Outlined().Hidden();
        return screen.Object.Add(new TouchBehaviour(view) { logText = log });
    }
}
