namespace Mudpaw.UI;

/// <summary>Blurs what lies behind its object for as long as that is shown.</summary>
public sealed class BlurBG : Component
{
    private BlurEffect? blurEffect;

    /// <summary>Without one, the main camera's is used.</summary>
    public BlurEffect? LoadBlurEffect { get; init; }

    /// <summary>Clear it to leave the blur on once, for the window that follows.</summary>
    public bool disableInNextTime { get; set; } = true;

    protected override void OnEnable()
    {
        blurEffect = LoadBlurEffect ?? InterfaceController.instance.OrNull()?.Popups.Backdrop;
        blurEffect?.Enabled = true;
    }

    protected override void OnDisable()
    {
        if (disableInNextTime)
            blurEffect.OrNull()?.Enabled = false;

        disableInNextTime = true;
    }
}
