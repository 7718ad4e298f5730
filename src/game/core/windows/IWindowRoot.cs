namespace Mudpaw.Core;

/// <summary>
/// The root of the game scene's interface, for the sound and the light, which stand below it. The root puts itself
/// here when it is enabled; the menu has none.
/// </summary>
public interface IWindowRoot : IDestroyable
{
    private static IWindowRoot? current;

    static IWindowRoot? Current
    {
        get => current.OrNull();
        set => current = value;
    }

    /// <summary>False where there is no root.</summary>
    static bool IsWindowOpen => Current?.IsAnyWindowsOpened == true;

    /// <summary>A window covers the game, or the HUD is making way for one.</summary>
    bool IsAnyWindowsOpened { get; }

    /// <summary>Switches a popup layer on before anything is shown on it.</summary>
    void ForceEnableCanvas(WindowType type);
}
