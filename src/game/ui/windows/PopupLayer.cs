namespace Mudpaw.UI;

/// <summary>A camera with one canvas of windows, both off while nothing is shown on it.</summary>
/// <param name="Camera">Draws over the cameras of the layers below.</param>
/// <param name="Canvas">The parent of its windows.</param>
/// <param name="Pointer">Decides whether the canvas takes the pointer.</param>
/// <param name="Backdrop">Blurs all that lies below the layer.</param>
public sealed record PopupLayer(Camera Camera, Canvas Canvas, RaycastDisabler Pointer, BlurEffect Backdrop)
{
    public HashSet<SceneObject> Shown { get; } = [];

    /// <summary>Builds the layer that lies directly over a camera's picture.</summary>
    public static PopupLayer Over(Camera below, SceneObject root, string name)
    {
        // Riding on the camera below keeps world positions the same on every layer.
        var camera = below.Object.AddChild($"{name}Camera")
            .Add(new Camera { Depth = below.Depth + 1, HalfHeight = below.HalfHeight, ShowsWorld = false });
        var canvas = Canvas.For(camera, name);
        root.AddChild(canvas.Element);

        var backdrop = below.Object.Add(new BlurEffect(below) { Enabled = false });
        return new PopupLayer(camera, canvas, canvas.Element.Add(new RaycastDisabler()), backdrop);
    }

    public void Switch(bool on)
    {
        Camera.Object.Active = on;
        Canvas.Enabled = on;
    }
}
