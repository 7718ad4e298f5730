/*
 * Folds a sticker open and shut on clicks, and swaps it for another sticker on request. Click sets
 * animPlaying and ignores further clicks until OnAnimationEnd clears it, so that method has to be
 * called after each fold. OnAnimationEnd also carries out a swap that had to wait for the sticker
 * to close.
 */
namespace Mudpaw.Progression;

/// <summary>A sticker that folds open to list unfinished items, and can hand over to another sticker. Nothing fills
/// it.</summary>
public sealed class UncompleteSticker(StateAnimator animation, SceneObject changeSticker)
    : Singleton<UncompleteSticker>
{
    private const string In = "In";
    private const string Out = "Out";

    private bool startChangerOnClose;
    private bool animPlaying;

    public bool isOpened { get; private set; }

    public void Click()
    {
        if (animPlaying)
            return;

        animPlaying = true;
        if (isOpened)
            Close();
        else
            Open();
    }

    public void StartChange()
    {
        if (isOpened)
        {
            Close();
            // Leaves the swap to OnAnimationEnd, so the closing fold is seen before this object is
            // switched off.
            startChangerOnClose = true;
            return;
        }

        changeSticker.Active = true;
        Object.Active = false;
    }

    /// <summary>Called as either fold ends.</summary>
    public void OnAnimationEnd()
    {
        animPlaying = false;
        // Close clears isOpened as its fold starts, so a closing fold passes this test. If the
        // sticker was opened again meanwhile, the swap stays pending until a later close.
        if (!startChangerOnClose || isOpened)
            return;

        startChangerOnClose = false;
        changeSticker.Active = true;
        Object.Active = false;
    }

    protected override void OnStart() => animation.Play(Out);

    private void Open()
    {
        isOpened = true;
        animation.Restart(In);
        SoundsController.instance.OrNull()?.PlaySoundSecondary(AudioTypes.STICKER_OPEN);
    }

    private void Close()
    {
        isOpened = false;
        animation.Restart(Out);
        SoundsController.instance.OrNull()?.PlaySoundSecondary(AudioTypes.STICKER_CLOSE);
    }
}
