namespace Mudpaw.Presentation;

public sealed partial class LightController
{
    private const float windowAnimTime = 0.615f;
    private const float maxUIRange = 17;

    /// <summary>Every transition but that of death, which nothing else may cut short.</summary>
    private readonly List<Routine> windowRoutines = [];

    private Routine? deathLightRoutine;

    public bool deathLightRunning { get; private set; }

    /// <summary>Closes the iris, lets the caller show its window behind it, and opens it again.</summary>
    public void ShowCollectionWindow(Action? onEndAction, bool CenterOnDog)
    {
        IWindowRoot.Current?.ForceEnableCanvas(WindowType.Popup);
        windowRoutines.Add(Run(WindowShowRoutine(onEndAction, CenterOf(CenterOnDog))));
    }

    /// <summary>Closes the iris, lets the caller hide its window behind it, and opens it again.</summary>
    public void HideCollectionWindow(Action? onEndAction, bool CenterOnDog)
    {
        windowRoutines.ForEach(routine => routine.Stop());
        windowRoutines.Clear();
        windowRoutines.Add(Run(WindowHideRoutine(onEndAction, CenterOf(CenterOnDog))));
    }

    public void StartDieLight()
    {
        StopDieLight();
        deathLightRunning = true;
        deathLightRoutine = Run(DeathRoutine());
    }

    public void StopDieLight()
    {
        deathLightRunning = false;
        deathLightRoutine?.Stop();
        uilightGO.Active = false;
    }

    /// <summary>Closes the iris over the dog and leaves it closed.</summary>
    public void ShowTutorialLight() =>
        windowRoutines.Add(Run(Sweep(PlayerFocus.Position, maxUIRange, 0, 4 * windowAnimTime)));

    /// <summary>Calls back once a frame with the share of the time that has passed, the last time with 1.</summary>
    /// <param name="realTime">
    /// For windows: one may close while the game's time stands still, as the bag panel leaves it, and must not
    /// wait for it to run again.
    /// </param>
    private static IEnumerator<Wait> Over(float seconds, Action<float> show, bool realTime = false)
    {
        for (var t = 0f; t < 1;)
        {
            t += (realTime ? Clock.RealDelta : Clock.Delta) / seconds;
            show(Maths.Clamp01(t));
            yield return Wait.Frame;
        }
    }

    private Vector2 CenterOf(bool onDog) => onDog ? PlayerFocus.Position : View.Position;

    private IEnumerator<Wait> WindowShowRoutine(Action? onClosed, Vector2 center)
    {
        SoundsController.instance.PlaySoundUI(AudioTypes.POPUP_APPEAR);
        yield return Wait.For(Sweep(center, OpenRadius, 0, windowAnimTime));
        onClosed?.Invoke();
        yield return Wait.For(Reopen(center, 2 * windowAnimTime));
    }

    private IEnumerator<Wait> WindowHideRoutine(Action? onClosed, Vector2 center)
    {
        SoundsController.instance.PlaySoundUI(AudioTypes.POPUP_DISAPPEAR);
        yield return Wait.For(Sweep(center, OpenRadius, 0, windowAnimTime));
        onClosed?.Invoke();
        SoundsController.instance.OnWindoworPauseClose();
        lastRad = GetRad(center.Y);
        yield return Wait.For(Reopen(center, windowAnimTime));
    }

    private IEnumerator<Wait> Reopen(Vector2 center, float seconds)
    {
        yield return Wait.For(Sweep(center, 0, OpenRadius, seconds));
        uilightGO.Active = deathLightRunning;
        OnFrame();
    }

    /// <summary>A window's movement of the iris. It keeps its time but stays unseen while death has the iris.</summary>
    private IEnumerator<Wait> Sweep(Vector2 center, float from, float to, float seconds) => Over(
        seconds,
        t =>
        {
            if (!deathLightRunning)
                ShowIris(center, Maths.Lerp(from, to, t));
        },
        realTime: true);

    private IEnumerator<Wait> DeathRoutine()
    {
        yield return Wait.For(DeathSweep(t => maxUIRange * (1 - t)));
        if (!DogCues.IsAlive)
        {
            // Another location is about to load: the iris stays shut until it does.
            if (!DogCues.CarryToKennel())
                yield break;

            lastRad = maxUIRange;
            yield return Wait.For(DeathSweep(t => GetRad(PlayerFocus.Position.Y) * t));
        }

        deathLightRunning = false;
        uilightGO.Active = false;
    }

    private IEnumerator<Wait> DeathSweep(Func<float, float> radiusAt) =>
        Over(Tuning.DeathTime, t => ShowIris(PlayerFocus.Position, radiusAt(t)));

    private void ShowIris(Vector2 center, float radius)
    {
        uilightGO.Active = true;
        LightMaterialUI.SetCircle(center, radius);
    }
}
