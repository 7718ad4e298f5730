namespace Mudpaw.UI;

/// <summary>Blurs a camera's picture while it is enabled.</summary>
public sealed class BlurEffect(Camera camera) : Component
{
    /// <summary>The blur of a camera further back, which is not needed while this one is on.</summary>
    public BlurEffect? disableBlur { get; set; }

    protected override void OnEnable()
    {
        camera.Blurs = true;
        disableBlur?.Enabled = false;
    }

    protected override void OnDisable()
    {
        camera.Blurs = false;
        if (InterfaceController.instance.OrNull()?.GetAnyWindowOpen()?.Find<BlurBG>() is { Object.Active: true })
            disableBlur.OrNull()?.Enabled = true;
    }
}
