namespace Mudpaw.Economy;

/// <summary>Whether the dog sleeps, in its house or on the spot. Much of the game waits while it does.</summary>
/// <param name="Button">Shown while the dog sleeps out of sight in its house.</param>
public sealed partial class SleepController(KennelSticker Button) : Singleton<SleepController>, IDogSleep
{
    private const float StickerCheckSeconds = 0.5f;
    private const float SleepInSoundSeconds = 0.756f;

    private Routine? stickerCheck;

    /// <summary>The dog has fallen asleep.</summary>
    public static event Action? OnSleep;

    /// <summary>The dog has been woken, even if it was awake already.</summary>
    public static event Action? OnWakeUpStatic;

    /// <summary>Death has ended the dog's sleep.</summary>
    public event Action? OnWakeUp;

    /// <summary>The location that is loading wants the dog to start asleep in its house.</summary>
    public static bool SleepDogAfterLoad
    {
        get => IDogSleep.SleepAfterLoad;
        set => IDogSleep.SleepAfterLoad = value;
    }

    /// <summary>For rules that also run where there is no dog.</summary>
    public static bool IsDogAsleep => Existing is { IsSleeping: true };

    public static bool IsDogAsleepInHouse => Existing is { IsSleeping: true, IsSleepingHouse: true };

    /// <summary>Where the dog slept last. Waking does not clear it.</summary>
    public bool IsSleepingHouse { get; private set; }

    public bool IsSleeping
    {
        get;
        set
        {
            SoundsController.instance.SleepSnapshotActive(false);
            if (value && field)
                return;

            if (!value)
                MultipleTrigger.Instance.TryOpenAfterWindow();

            field = value;
            InterfaceController.instance.uiArrowsParentAlphaGroup.Alpha = value ? 0 : 1;
            if (value)
                AnnounceSleep();
            else
                OnWakeUpStatic?.Invoke();
        }
    }

    internal static bool MaySleep => TutorialSceneController.CAN_SLEEP;

    private static DogBehaviour Dog => DogBehaviour.instance;

    /// <summary>Sends the dog to sleep in its house.</summary>
    public void Sleep()
    {
        if (!MaySleep)
            return;

        FallAsleep(inHouse: true);
        PlaySleepSounds();
        PlayerController.Instance.Sleep();
    }

    public void SleepFromButton()
    {
        if (!ItemPanelController.blockAnything)
            Sleep();
    }

    /// <summary>Has the dog come to a stop and then fall asleep on the spot.</summary>
    public void StartBlockedSleep() => Dog.StopDog(DogStopReason.Sleep, false);

    /// <summary>Sleep on the spot, with its sounds.</summary>
    public void FinishBlockedSleep()
    {
        if (IsSleeping || !MaySleep)
            return;

        FallAsleep(inHouse: false);
        Dog.Body.Velocity = Vector2.Zero;
        Dog.state = MovementState.Idle;
        LieDown();
        PlaySleepSounds();
    }

    /// <summary>Sleep on the spot, if the dog is alive and on the ground.</summary>
    public void FinishBlockedSleep(bool sound)
    {
        if (Dog.InAir() || !DeathContoller.Instance.IsAlive || !MaySleep)
            return;

        if (sound)
        {
            FinishBlockedSleep();
            return;
        }

        FallAsleep(inHouse: false);
        LieDown();
    }

    /// <summary>Safe to call on a dog that is awake.</summary>
    public void WakeUp()
    {
        // Respawning a dog that is digging, flying or dead would drop it into the earth or raise it from its sickbed.
        var canRespawn = DeathContoller.Instance.IsAlive && (IsSleeping || Dog.state == MovementState.Idle);
        var isBeingKilled = PlayerController.IsForceDie;
        IsSleeping = false;
        if (!isBeingKilled)
            SoundsController.instance.PlaySoundSecondary(AudioTypes.SLEEP_OUT);

        Button.Hide();
        if (canRespawn)
            PlayerController.Instance.Spawn();

        var popupIsOpen = DonatPopup.Existing?.Object.IsActiveInScene == true;
        if (!isBeingKilled && DeathContoller.Instance.IsAlive && !popupIsOpen)
            InterfaceController.instance.TopPanelShow();
    }

    public void InvokeWakeUpEvent() => OnWakeUp?.Invoke();

    public void HouseBlink() => Button.Blink();

    protected override void OnWake()
    {
        base.OnWake();
        IDogSleep.Current = this;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        OnSleep = null;
        OnWakeUpStatic = null;
    }

    private static void LieDown() => Dog.dogAnimator.ShowAnimation(DogAnimations.SleepIdle, loop: true);

    private void FallAsleep(bool inHouse)
    {
        IsSleepingHouse = inHouse;
        IsSleeping = true;
        if (Dog.Position.Y <= 0)
            AchievementEvents.OnProgressAdd.Call(AchievementConditionTypes.SLEEP_UNDERGROUND, 1);

        MultipleTrigger.Instance.HideSound(soundPlay: false);
        InterfaceController.instance.TopPanelHide();
    }

    private void AnnounceSleep()
    {
        OnSleep?.Invoke();
        Dog.CancelStopDog();
        if (stickerCheck is not { IsDone: false })
            stickerCheck = Run(CheckStickers());

        DogEvents.OnSleep.Call();
    }

    private void PlaySleepSounds()
    {
        SoundsController.instance.PlaySoundSecondary(AudioTypes.SLEEP_IN);
        SoundSleepingEnable();
        After(SleepInSoundSeconds, SoundSleepingEnable);
    }

    private void SoundSleepingEnable()
    {
        if (IsSleeping)
            SoundsController.instance.PlayIdle(SoundsController.IdleTypes.SLEEP);
    }

    private IEnumerator<Wait> CheckStickers()
    {
        while (IsSleeping)
        {
            if (IsSleepingHouse && !Button.IsShown)
                Button.Show();

            yield return Wait.Seconds(StickerCheckSeconds);
        }
    }
}
