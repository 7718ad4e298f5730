/*
 * Opens and closes the kennel's stickers as the dog comes and goes. Entering the zone starts a
 * short delay, after which Arrive sets triggered and tries Show; leaving cancels the delay and
 * hides the row. triggered tells where the dog is and isShowed whether the row is open. They
 * differ when a window, sleep or death keeps the row shut, and TryOpenAfterWindow uses triggered
 * to bring it back.
 */
namespace Mudpaw.Economy;

/// <summary>The zone at the kennel, which opens a row of stickers while the dog stands in it.</summary>
/// <param name="Animators">The row. The wear sticker is at 0 and the meal at 4; a place may be empty.</param>
public sealed class MultipleTrigger(IReadOnlyList<KennelSticker?> Animators) : Singleton<MultipleTrigger>, IZoneListener
{
    public const int WearPlace = 0;
    public const int MealPlace = 4;

    private const float ArrivalSeconds = 0.15f;

    /// <summary>The dog is at the kennel.</summary>
    public bool triggered { get; private set; }

    public bool isShowed { get; private set; }

    /// <summary>The button that opens the wardrobe, when this save has one.</summary>
    public Element? WearButton => Animators[WearPlace].OrNull()?.Element.FindChild("Wear") as Element;

    // A sticker that this save does not have removes itself.
    private IEnumerable<KennelSticker> Stickers => Animators.Where(sticker => sticker.Exists())!;

    public static void OnClickUpgrade() => UpgradeWindow.Instance.Show();

    public static void OnClickWear()
    {
        TutorialEvents.OnClickWearButton.Call();
        WearShopController.Instance.Show();
    }

    public static void OnClickSleep()
    {
        SleepController.Instance.SleepFromButton();
        VegetableAutoSleepController.instance.RegisterAction();
    }

    /// <summary>
    /// StartEat itself checks that no meal is running and that the dog can eat, so the button needs
    /// no check of its own.
    /// </summary>
    public static void OnClickEat()
    {
        AutoEatController.Instance.StartEat();
        VegetableAutoSleepController.instance.RegisterAction();
    }

    public void Show(bool soundPlay)
    {
        // Ignoring a call while the row is open keeps the sound and OnKennel from being repeated.
        if (isShowed || InterfaceController.instance.IsAnyWindowsOpened)
            return;

        if (soundPlay)
            SoundsController.instance.PlaySound(AudioTypes.KENNEl_STICKERS_OPEN);

        isShowed = true;
        // Opens just the stickers that the tutorial controller returns, whereas hiding goes
        // through the whole row.
        foreach (var sticker in TutorialSceneController.KennelStickers(Animators).Where(sticker => sticker.Exists()))
            sticker.Show();

        TutorialSceneController.OnKennel();
    }

    public void HideSound(bool soundPlay)
    {
        if (!isShowed)
            return;

        TutorialSceneController.OffKennel();
        if (soundPlay)
            SoundsController.instance.PlaySound(AudioTypes.KENNEL_STICKERS_CLOSE);

        isShowed = false;
        foreach (var sticker in Stickers)
            sticker.Hide();
    }

    /// <summary>
    /// Leaves the row open while blockAnything is set. OnZoneExit calls HideSound directly, so
    /// walking away closes the row even then.
    /// </summary>
    public void Hide()
    {
        if (!ItemPanelController.blockAnything)
            HideSound(soundPlay: false);
    }

    /// <summary>
    /// Unlike HideSound, this does not look at isShowed first, so it also clears stickers while the
    /// row counts as closed.
    /// </summary>
    public void ForceHide()
    {
        isShowed = false;
        foreach (var sticker in Stickers)
            sticker.StopAndDisable();
    }

    public void TryOpenAfterWindow()
    {
        if (triggered && DeathContoller.Instance.IsAlive && !PlayerController.IsForceDie)
            Show(soundPlay: false);
    }

    /// <summary>
    /// triggered stays false during the delay, so a dog that runs through in under 0.15 seconds
    /// does not open the row.
    /// </summary>
    public void OnZoneEnter(Collider other) => After(ArrivalSeconds, Arrive);

    public void OnZoneExit(Collider other)
    {
        CancelDelayed();
        triggered = false;
        HideSound(soundPlay: false);
    }

    protected override void OnApplicationPause(bool paused)
    {
        // ForceHide leaves triggered alone, which lets the row reopen on return if the dog is
        // still at the kennel.
        if (paused)
            ForceHide();
        else if (!SleepController.IsDogAsleep)
            TryOpenAfterWindow();
    }

    [ExEventHandler(typeof(ApplicationEvents.OnFinishLoad))]
    private void OnFinishLoad()
    {
        if (SleepController.IsDogAsleep || !triggered)
            ForceHide();
    }

    private void Arrive()
    {
        // Set even for a sleeping or dead dog, so that a later TryOpenAfterWindow knows it is
        // here.
        triggered = true;
        if (!SleepController.IsDogAsleep && DeathContoller.Instance.IsAlive)
            Show(soundPlay: false);
    }
}
