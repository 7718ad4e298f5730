namespace Mudpaw.UI;

/// <summary>
/// A small bar in the world that fills while it is shown and acts when it is full. Hiding it cancels that.
/// </summary>
public class ProgressBarController : ElementComponent
{
    /// <summary>As a maximum, says that the value needs no correction for the delay.</summary>
    public const float Uncorrected = -1;

    private const float FirstAlpha = 0.001f;

    private ElementGroup group = null!;
    private Image progressBarImage = null!;

    /// <summary>What the bar is for; it runs before <see cref="onAction"/>.</summary>
    public Action? action { get; init; }

    public Action? onAction { get; set; }

    /// <summary>The bar times and fills itself; otherwise its owner sets the value.</summary>
    public bool fillInside { get; set; } = true;

    /// <summary>How long the bar stays invisible, so that it does not flash at every short stop.</summary>
    public float delayTimeSeconds { get; set; }

    public float waitTime { get; set; } = 1;

    /// <summary>Completing counts as something the player did.</summary>
    public bool RegisterAction { get; init; } = true;

    /// <summary>In seconds.</summary>
    public float currentProgress { get; private set; }

    public bool IsShown => Object.Active;

    /// <summary>Puts a bar, hidden, on an object of the world.</summary>
    public static T AddTo<T>(SceneObject parent, Vector2 localPosition, T bar)
        where T : ProgressBarController
    {
        var canvas = Canvas.InWorld("HoldBar").Hidden();
        canvas.SortingLayer = SortingLayers.UI;
        canvas.Element.Add(bar);
        parent.AddChild(canvas.Element).LocalPosition = localPosition;
        return bar;
    }

    public void SetProgressBarActive(bool value)
    {
        if (value && LoadingPhase.Current.Covering)
            return;

        Object.Active = value;
        if (delayTimeSeconds != 0)
            group.Alpha = 0;
    }

    public void SetProgressBarValue(float val, float maxVal = Uncorrected)
    {
        var isDelayed = delayTimeSeconds != 0;
        if (isDelayed && val > delayTimeSeconds / waitTime)
            group.Alpha = Maths.Clamp01(group.Alpha + Maths.Lerp(group.Alpha, 1, FirstAlpha));

        progressBarImage.Fill = isDelayed && maxVal != Uncorrected ? val - delayTimeSeconds / maxVal : val;
    }

    /// <summary>Shows how much of a wait has passed, and says whether it is over.</summary>
    public bool FillTowards(double seconds, float total)
    {
        var share = (float)(seconds / total);
        SetProgressBarValue(share, total);
        return share - delayTimeSeconds / waitTime >= 1;
    }

    public virtual void InvokeMethod()
    {
        action?.Invoke();
        onAction?.Invoke();
    }

    protected override void OnAttached()
    {
        group = Element.Add(new ElementGroup());
        this.AddImage("Back", "main/hud/hold_back").UseNaturalSize();
        progressBarImage = this.AddImage("Fill", "main/hud/hold_fill");
        progressBarImage.UseNaturalSize();
        progressBarImage.FillDirection = FillDirection.Right;
    }

    protected override void OnEnable()
    {
        InterfaceCues.Game?.OnDeath += Cancel;
        if (fillInside)
            Run(WaitAndAct());
    }

    protected override void OnDisable()
    {
        StopRoutines();
        InterfaceCues.Game?.OnDeath -= Cancel;
    }

    protected override void OnPhysicsStep()
    {
        if (!fillInside)
            return;

        currentProgress += Clock.PhysicsStep;
        SetProgressBarValue(currentProgress / waitTime, waitTime);
    }

    protected override void OnApplicationPause(bool paused) => Cancel();

    private void Cancel() => Object.Active = false;

    private IEnumerator<Wait> WaitAndAct()
    {
        currentProgress = 0;
        yield return Wait.Seconds(waitTime);

        InvokeMethod();
        SetProgressBarActive(false);
        if (RegisterAction)
            InterfaceCues.RegisterAction();
    }
}
