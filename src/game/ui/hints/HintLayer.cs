namespace Mudpaw.UI;

/// <summary>
/// The canvas of the hint along the bottom. It lies over the iris, so that a hint stays whole while the iris closes in
/// on the dog; with the iris open it keeps out of the way of whatever covers the game, as the rest of the HUD does.
/// </summary>
public sealed class HintLayer(Canvas canvas) : Component
{
    public static Canvas Build(Camera below, SceneObject root)
    {
        var camera = below.Object.AddChild("HintsCamera").Add(new Camera
        {
            Depth = LightSetup.IrisCameraDepth + 1,
            HalfHeight = below.HalfHeight,
            ShowsWorld = false,
        });
        var canvas = Canvas.For(camera, "Hints");
        root.AddChild(canvas.Element);
        canvas.Object.Add(new HintLayer(canvas));
        return canvas;
    }

    private static bool IsIrisShown => LightController.Existing?.uilightGO.Active == true;

    private static bool IsGameCovered =>
        InterfaceController.IsWindowOpen || PausePanel.IsShown || IPlayPanel.Bag?.HoldsScreen == true;

    protected override void OnLateFrame()
    {
        var shown = IsIrisShown || !IsGameCovered;
        canvas.Enabled = shown;
        canvas.Camera!.Object.Active = shown;
    }
}
