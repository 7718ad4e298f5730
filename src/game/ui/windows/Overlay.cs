namespace Mudpaw.UI;

/// <summary>Something that opens over the game and over any window, and leaves the HUD as it is.</summary>
public abstract class Overlay : ElementComponent, IWindow
{
    private static InterfaceController? Root => InterfaceController.instance.OrNull();

    /// <summary>Gives an overlay a screen-filling object on the alert layer.</summary>
    public static T AddTo<T>(PopupLayer alerts, T overlay)
        where T : Overlay
    {
        var element = new Element(typeof(T).Name) { Active = false }.Stretched();
        element.Add(overlay);
        alerts.Canvas.Element.AddChild(element);
        return overlay;
    }

    public abstract void Hide();

    /// <summary>Closes at once.</summary>
    public void ForceDisable() => Object.Active = false;

    // There is nothing to show without being told what.
    void IWindow.Show()
    {
    }

    protected override void OnEnable()
    {
        Object.SiblingIndex = Object.Parent!.Children.Count - 1;
        Root?.OnShow(WindowType.PopupAlert, Object);
        Root?.RegisterOpenedValue(Object, true);
        UIEvents.OnWindowShow.Call(this);
    }

    protected override void OnDisable()
    {
        if (LoadingPhase.Current.Covering)
            return;

        Root?.OnHide(WindowType.PopupAlert, Object);
        Root?.RegisterOpenedValue(Object, false);
        UIEvents.OnWindowHide.Call(this);
    }
}
