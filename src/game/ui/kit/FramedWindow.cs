namespace Mudpaw.UI;

/// <summary>A window in the usual <see cref="WindowShell"/>. It only has to fill the panel.</summary>
public abstract class FramedWindow<T> : AbstractWindow<T>
    where T : FramedWindow<T>
{
    private readonly string titleKey;
    private readonly Vector2 size;

    protected FramedWindow(string titleKey, float width, float height)
    {
        this.titleKey = titleKey;
        size = new Vector2(width, height);
        openSound = AudioTypes.POPUP_APPEAR;
        closeSound = AudioTypes.POPUP_DISAPPEAR;
    }

    protected WindowShell Shell { get; private set; } = null!;

    public override void ContinueShow()
    {
        Object.Active = true;
        Shell.PopIn();
    }

    public override void Hide()
    {
        if (!Object.IsActiveInScene || Shell.IsClosing)
            return;

        base.Hide();
        Shell.PopOut();
    }

    /// <summary>Builds the window's own parts, once, while its scene is still being put together.</summary>
    protected abstract void Compose(Element content);

    protected override void OnAttached()
    {
        Shell = new WindowShell((Element)Object, titleKey, size, Hide, FinishClosing);
        Compose(Shell.Content);
    }

    private void FinishClosing()
    {
        Object.Active = false;
        OnHide();
    }
}
