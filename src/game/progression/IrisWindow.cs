namespace Mudpaw.Progression;

/// <summary>
/// A window that shows and hides behind the iris: the iris closes on the dog, the window pops in or out behind it,
/// and the iris opens again.
/// </summary>
public abstract class IrisWindow<T> : AbstractWindow<T>
    where T : IrisWindow<T>
{
    private bool isClosing;

    /// <summary>The frame, which the window builds as it is attached.</summary>
    protected WindowShell shell { get; set; } = null!;

    /// <summary>Played as the window starts to pop out, before the iris closes.</summary>
    protected AudioTypes popOutSound { get; init; } = AudioTypes.NONE;

    public override void Hide()
    {
        if (isClosing || !Object.IsActiveInScene)
            return;

        base.Hide();
        isClosing = true;
        if (popOutSound != AudioTypes.NONE)
            SoundsController.instance.PlaySoundUI(popOutSound);

        shell.PopOut();
        LightController.Instance.HideCollectionWindow(FinishHide, CenterOnDog: true);
    }

    /// <summary>Closes the iris, and pops the window in behind it.</summary>
    protected void PopInBehindIris() => LightController.Instance.ShowCollectionWindow(FinishShow, CenterOnDog: true);

    protected override void OnDisable()
    {
        base.OnDisable();
        isClosing = false;
    }

    private void FinishShow()
    {
        Object.Active = true;
        shell.PopIn();
    }

    private void FinishHide()
    {
        Object.Active = false;
        OnHide();
    }
}
