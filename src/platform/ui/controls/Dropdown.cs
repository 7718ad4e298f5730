namespace Mudpaw.Platform;

/// <summary>A button that opens a list of options in front of its canvas. A click beside the list closes it.</summary>
/// <param name="buildList">Makes the list, placed as a child of the button; its rows call <see cref="Choose"/>.</param>
public class Dropdown(Func<Dropdown, Element> buildList) : Button
{
    private Element? overlay;

    /// <summary>Raised when the player picks an option, also the current one.</summary>
    public event Action<int>? Chosen;

    public IReadOnlyList<string> Options { get; set; } = [];

    /// <summary>The index of the current option.</summary>
    public int Value { get; set; }

    public bool IsOpen => overlay is not null;

    public void Open()
    {
        if (IsOpen || Object.FindAbove<Canvas>() is not { } canvas)
            return;

        overlay = canvas.AddElement($"{Object.Name}Overlay").Stretched();
        overlay.AddElement("Outside", new Button(Close)).Stretched();
        Object.AddChild(buildList(this)).Blocking().SetParent(overlay);
    }

    public void Close()
    {
        overlay?.Destroy();
        overlay = null;
    }

    public void Choose(int index)
    {
        Value = index;
        Close();
        Chosen?.Invoke(index);
    }

    protected override void OnClicked()
    {
        Open();
        base.OnClicked();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }
}
