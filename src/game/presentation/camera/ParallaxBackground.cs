namespace Mudpaw.Presentation;

/// <summary>Shifts its layers as the camera moves.</summary>
public sealed class ParallaxBackground : Component
{
    private readonly List<ParallaxLayer> parallaxLayers = [];

    /// <summary>Without one, the scene's own is found at the start.</summary>
    public ParallaxCamera? parallaxCamera { get; set; }

    public void RegisterLayer(ParallaxLayer layer) => parallaxLayers.Add(layer);

    /// <summary>Takes the layers anew from the children, and numbers them.</summary>
    public void SetLayers()
    {
        parallaxLayers.Clear();
        foreach (var layer in Object.Children.Select(child => child.Find<ParallaxLayer>()).OfType<ParallaxLayer>())
        {
            layer.Object.Name = $"Layer-{layer.Object.SiblingIndex}";
            RegisterLayer(layer);
        }
    }

    public void Move(float delta)
    {
        foreach (var layer in parallaxLayers)
            layer.Move(delta);
    }

    public void PreMove(float delta)
    {
        foreach (var layer in parallaxLayers)
            layer.PreMove(delta);
    }

    protected override void OnStart()
    {
        parallaxCamera ??= Stage.FindAll<ParallaxCamera>().FirstOrDefault();
        if (parallaxCamera is null)
            return;

        Move(parallaxCamera.fullDelta);
        parallaxCamera.onCameraTranslate += Move;
    }

    protected override void OnDestroy() => parallaxCamera?.onCameraTranslate -= Move;
}
