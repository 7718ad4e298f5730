/*
 * Holds the dog's courage in the gauge itself, where 1 is full and 0 is empty, so there is no
 * second copy to keep in step. SetScare turns reported fear into courage, and two routines poll
 * the result: one warns the player and one takes health while the gauge is empty. OnWake has to
 * run before StartDraining, because it sets SCARE_DISABLED, on which the start of both routines
 * depends. With fear switched off the courage reads as 1, the gauge is hidden and neither routine
 * starts.
 */
namespace Mudpaw.Dog;

/// <summary>The courage gauge. When it runs low the dog is warned, and when it is empty the dog will not dig.</summary>
public sealed class ScareController(CircleBarBehaviour bar) : Singleton<ScareController>
{
    public const int SCARE_U_KEY = 6;

    private const float LowCourage = 0.1f;
    private const float NoCourage = 0.01f;
    private const float FirstWarningSeconds = 1;
    private const float WarningSeconds = 2;
    private const float CheckSeconds = 0.5f;
    private const float DrainedHealth = 1;

    private bool showScareText;

    public static bool SCARE_DISABLED { get; private set; }

    public CircleBarBehaviour Bar => bar;

    public UpgradeWindowPanel Upgrader { get; } = UpgradeWindowPanel.For(UpgradeWindowPanel.ParamType.FEAR);

    public bool IsAfraid => GetScare() < LowCourage;

    /// <summary>The courage that is left, from 1 down to 0.</summary>
    public float GetScare() => SCARE_DISABLED ? 1 : bar.Value;

    /// <summary>
    /// A gauge at exactly 0.01 already counts as empty.
    /// </summary>
    public bool CanDig() => GetScare() > NoCourage;

    /// <param name="value">The fear: 0 fills the gauge and 1 empties it.</param>
    public void SetScare(float value)
    {
        // A fear of 0.25 gives a courage of 0.75, and a fear of 1.3 is clamped to a courage of 0.
        var courage = Maths.Clamp01(1 - value);
        if (SCARE_DISABLED || courage == bar.Value)
            return;

        bar.SetValue(courage, instant: false, overrideScale: false);
        // IsAfraid reads the gauge, so the new value has to be set first.
        bar.Glow(IsAfraid);
    }

    /// <summary>The same in either direction.</summary>
    public float GetDigDamage(bool digDown) => !CanDig() && MapController.getBC(PlayerFocus.Position) is { } cell
        ? HealthController.GetDamageForFearDig(cell.Row)
        : 0;

    public void ShowScareMessage(bool isVisible)
    {
        showScareText = isVisible;
        if (isVisible)
            InterfaceController.instance.ShowTutorialText("Tutorial.Message.18");
        else
            InterfaceController.instance.tutorialText.Object.Active = false;
    }

    public void Save() => Upgrader.Save();

    protected override void OnWake()
    {
        base.OnWake();
        SCARE_DISABLED = FearRules.IsSwitchedOff;
        Upgrader.Load(SCARE_U_KEY);
        Upgrader.OnUpgrade += OnUpgradeScare;
        bar.SetValue(1, instant: true, overrideScale: false);
        if (SCARE_DISABLED)
            bar.Object.Active = false;
        else
            Run(KeepWarning());
    }

    [ExEventHandler(typeof(ApplicationEvents.OnFinishLoad))]
    private void StartDraining()
    {
        if (FearRules.HurtsTheDog && !SCARE_DISABLED)
            Run(Drain());
    }

    private void OnUpgradeScare() => SetScare(1);

    private IEnumerator<Wait> KeepWarning()
    {
        yield return Wait.Seconds(FirstWarningSeconds);
        while (true)
        {
            // Read once, so that the whole pass goes by one answer even if the gauge changes
            // during its waits.
            var isAfraid = IsAfraid;
            if (showScareText != isAfraid)
                ShowScareMessage(isAfraid);

            // Above 0.01 and below 0.1 the dog is afraid but can still dig. Once the gauge is
            // empty the vibration stops, while the text stays.
            if (isAfraid && CanDig())
                VibroController.Vibro();

            if (isAfraid)
                yield return Wait.For(bar.ScaleOverTime());

            yield return Wait.Seconds(isAfraid ? WarningSeconds : CheckSeconds);
        }
    }

    private IEnumerator<Wait> Drain()
    {
        while (true)
        {
            // An empty gauge costs 1 health every half second, so about 2 a second.
            if (!CanDig())
                HealthController.Instance.AddHealth(-DrainedHealth);

            yield return Wait.Seconds(CheckSeconds);
        }
    }
}
