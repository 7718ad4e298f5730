namespace Mudpaw.App;

/// <summary>
/// Opens and closes a sticker of the HUD, with the clips of the <see cref="ClipPlayer"/> on its object.
/// </summary>
public class ToggleAnimation : Component
{
    public static ToggleAnimation? currentOpenAnimation
    {
        get => field.OrNull();
        set;
    }

    public bool visible { get; protected set; }

    public AudioTypes openType { get; init; } = AudioTypes.NONE;

    public AudioTypes closeType { get; init; } = AudioTypes.NONE;

    /// <summary>Of the top stickers only one is open at a time.</summary>
    public bool isTopSticker { get; init; }

    protected ClipPlayer? animator => Object.Find<ClipPlayer>();

    /// <summary>The sticker's arrows to its place in the world, if it has them.</summary>
    private StickerTutorial? stickerTutorial;

    public virtual void Toggle(bool clickFromFinger)
    {
        if (IPlayPanel.QuickPanel?.HoldsScreen == true)
            return;

        if (isTopSticker && !visible)
        {
            currentOpenAnimation?.ForceClose();
            currentOpenAnimation = this;
        }

        visible = !visible;
        if (visible)
            stickerTutorial?.OnOpen();
        else
            stickerTutorial?.OnClose();

        animator?.Play((visible, clickFromFinger) switch
        {
            (true, true) => "ShowStickerWithClick",
            (true, false) => "ShowSticker",
            (false, true) => "HideStickerWithClick",
            (false, false) => "HideSticker",
        });
    }

    public virtual void ForceClose()
    {
        if (visible)
            Toggle(clickFromFinger: false);
    }

    public void PlayOpenSound() => Play(openType);

    public void PlayCloseSound() => Play(closeType);

    protected override void OnEnable()
    {
        VibroController.Vibro();
        animator?.Play("ShowButton");
    }

    protected override void OnStart()
    {
        stickerTutorial = Object.Find<StickerTutorial>();
        Enabled = animator is not null;
    }

    protected override void OnDisable()
    {
        visible = false;
        stickerTutorial?.OnClose();
    }

    private static void Play(AudioTypes sound)
    {
        if (sound != AudioTypes.NONE)
            SoundsController.instance.PlaySoundSecondary(sound);
    }
}
