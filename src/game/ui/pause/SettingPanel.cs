namespace Mudpaw.UI;

/// <summary>A settings sticker with a switch each for sound and music.</summary>
/// <param name="animation">Has the clips "ShowSticker" and "HideSticker".</param>
/// <param name="soundEnabled">The mark of muted sound.</param>
/// <param name="musicEnabled">The mark of muted music.</param>
public sealed class SettingPanel(ClipPlayer animation, SceneObject soundEnabled, SceneObject musicEnabled) : Component
{
    private bool hided = true;

    public void OnButtonClick() => SetHidden(!hided);

    public void Show() => SetHidden(false);

    public void Hide() => SetHidden(true);

    public void SoundClick()
    {
        soundEnabled.Active = !soundEnabled.Active;
        SoundsController.instance.SetMuted(soundEnabled.Active);
    }

    public void MusicClick()
    {
        musicEnabled.Active = !musicEnabled.Active;
        SoundsController.instance.SetMutedMusic(musicEnabled.Active);
    }

    protected override void OnWake()
    {
        Hide();
        soundEnabled.Active = SoundsController.instance.isMuted;
        musicEnabled.Active = false;
    }

    private void SetHidden(bool hidden)
    {
        hided = hidden;
        animation.Play(hidden ? "HideSticker" : "ShowSticker");
    }
}
