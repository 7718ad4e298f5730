namespace Mudpaw.Core;

/// <summary>The popup layers, from back to front.</summary>
public enum WindowType
{
    Popup = 0,
    PopupAlert = 1,
}
