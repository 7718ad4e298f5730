namespace Mudpaw.Dog;

/// <summary>Knows whether the dog is alive, and takes it from death through a rest at the kennel to life.</summary>
public sealed partial class DeathContoller(ReviveView view, HealScreenController healScreen) : Singleton<DeathContoller>
{
    /// <summary>Seconds from the death to the respawn.</summary>
    public const int RES_TIME = 60;

    private const float RevivedHealth = 800;

    private DateTime ResTime;
    private DateTime DeathTime;

    /// <summary>The dog is dead, but has yet to land or to finish its dig.</summary>
    private bool isStopping;

    /// <summary>Raised each time the dog is marked dead, which is twice in one death.</summary>
    public static event Action? onDeath;

    /// <summary>For rules that also run where there is no dog.</summary>
    public static bool IsDogAlive => Existing?.IsAlive != false;

    public bool IsAlive { get; private set; } = true;

    private static DogBehaviour Dog => DogBehaviour.instance;

    /// <summary>Whole seconds until the dog revives by itself.</summary>
    public int GetRespTime() => IsAlive ? 0 : (int)(ResTime - Clock.SteadyUtcNow).TotalSeconds;

    public void Die()
    {
        if (!IsAlive)
            return;

        InterfaceCues.RegisterAction();
        isStopping = true;
        SetDeathTime();
        Dog.StopDog(DogStopReason.Death, forceWaitEvent: Dog.InAir());
        MarkDead();
        IEnemyRegistry.Existing?.OnDogDeath();
    }

    /// <summary>The dying dog has come to rest.</summary>
    public void FinishDie()
    {
        isStopping = false;
        EndSleep();
        AutoEatController.Instance.OnDeath();
        Dog.dogAnimator.ShowAnimation(DogAnimations.Death, loop: false);
        PlayerController.Instance.Hide();
        SetDeathTime();
        MarkDead();
        LightController.Instance.StartDieLight();
        view.TellFinds(BagController.Instance.GetItemsList().Count, MetresDown());
        DogEvents.OnDeath.Call();
        SoundsController.instance.StopIdle();
        SoundsController.instance.PlaySound(DogsController.currentSkeleton.Definition.soundDeath.GetRandomClip());
        InterfaceController.instance.SetActiveBackGroundElements(false);
    }

    /// <summary>What the depth meter reads where the dog is.</summary>
    private static int MetresDown() => Maths.RoundToInt(MathF.Max(0, -DepthMeter.GetVisibleDepth()));

    /// <summary>Lets a dying dog die where it is, for when the game cannot wait for it to come to rest.</summary>
    public void CompleteDeath()
    {
        if (isStopping)
            Dog.ForceOnStopAction();
    }

    /// <summary>False when the way home leads out of this location.</summary>
    public bool DieToKennel()
    {
        PlayerController.Instance.Die();
        StopRoutines();
        if (!LevelController.currentLevelData.IsAdditiveLocation)
            return true;

        LevelController.Instance.GoToNextLocation();
        return false;
    }

    public void StartDeathCoroutine() => StartCountdown(force: false);

    /// <summary>The revive button. It is always free.</summary>
    public void InstantRessurect()
    {
        if (IsAlive)
            return;

        StopRoutines();
        ResTime = Clock.SteadyUtcNow;
        Revive();
        NoteReviveByButton();
    }

    public void Blink() => view.Blink();

    public void SetDeathTime() => SetDeathTime(Clock.SteadyUtcNow.AddSeconds(RES_TIME), Clock.SteadyUtcNow);

    /// <summary>A saved moment further off than one rest, as a clock set ahead at the death leaves it, is brought in to
    /// one rest from now: the wait that runs is the one the countdown shows.</summary>
    public void SetDeathTime(DateTime res, DateTime death)
    {
        var latest = Clock.SteadyUtcNow.AddSeconds(RES_TIME);
        (ResTime, DeathTime) = (res > latest ? latest : res, death);
    }

    // The countdown runs on game time, so it starts anew with what the time away has left of it.
    protected override void OnApplicationPause(bool paused)
    {
        CompleteDeath();
        if (paused || IsAlive)
            return;

        LightController.Instance.StopDieLight();
        if (DieToKennel())
            StartCountdown(force: true);
    }

    private static void EndSleep()
    {
        if (!SleepController.IsDogAsleep)
            return;

        SleepController.Instance.IsSleeping = false;
        SleepController.Instance.InvokeWakeUpEvent();
        InterfaceController.instance.SetActiveBackGroundElements(true);
    }

    private void MarkDead()
    {
        IsAlive = false;
        MultipleTrigger.Instance.ForceHide();
        onDeath?.Invoke();
    }

    private void StartCountdown(bool force) => Run(CountDown(SecondsLeft(), force));

    private int SecondsLeft() => Maths.RoundToInt((float)ExactSecondsLeft());

    private double ExactSecondsLeft() => Math.Clamp((ResTime - Clock.SteadyUtcNow).TotalSeconds, 0, RES_TIME);

    private IEnumerator<Wait> CountDown(int seconds, bool force)
    {
        if (seconds > 0)
        {
            view.Show();
            healScreen.Show(force);
        }

        view.UpdateUI(seconds);
        yield return Wait.For(LoadingPhase.Current.Covering ? CountToSavedMoment() : CountSeconds(seconds));
        view.UpdateUI(0);
        Revive();
    }

    private IEnumerator<Wait> CountSeconds(int seconds)
    {
        for (var leftTime = seconds; leftTime > 0; leftTime--)
        {
            view.UpdateUI(leftTime);
            yield return Wait.Seconds(1);
        }
    }

    // A load stops the game's time but not the clock, so after one the count follows the saved moment: each number
    // shows until the moment that is that many whole seconds away.
    private IEnumerator<Wait> CountToSavedMoment()
    {
        yield return Wait.Until(() => !LoadingPhase.Current.Covering);
        for (var left = ExactSecondsLeft(); left > 0; left = ExactSecondsLeft())
        {
            view.UpdateUI((int)Math.Ceiling(left));
            yield return Wait.Seconds((float)(left - Math.Ceiling(left) + 1));
        }
    }

    private void Revive()
    {
        IsAlive = true;
        InterfaceController.instance.SetActiveBackGroundElements(true);
        Dog.inputIgnore = false;
        MultipleTrigger.Instance.Show(soundPlay: false);
        DogEvents.OnRevive.Call();
        view.Hide();
        healScreen.Hide(force: false);
        PlayerController.Instance.Spawn();
        Dog.dogAnimator.FixEars(DogAnimations.Idle);
        HealthController.Instance.AddHealth(RevivedHealth);
    }
}
