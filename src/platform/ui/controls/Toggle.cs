namespace Mudpaw.Platform;

/// <summary>A button that each click switches on or off.</summary>
public class Toggle(bool isOn = false) : Button
{
    /// <summary>Raised for every change, by a click or by code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Changed?.Invoke(value);
        }
    } = isOn;

    protected override void OnClicked()
    {
        IsOn = !IsOn;
        base.OnClicked();
    }
}
