namespace Mudpaw.Core;

/// <summary>
/// A panel over the play that is no window: the bag's strip, or the quick panel of goods. The back button closes an
/// open one once no window is left, and while one holds the screen the rest of the interface keeps still. Each panel
/// puts itself in its slot when it wakes.
/// </summary>
public interface IPlayPanel : IDestroyable
{
    private static IPlayPanel? bag;
    private static IPlayPanel? quickPanel;

    /// <summary>The bag's strip, if there is one.</summary>
    static IPlayPanel? Bag
    {
        get => bag.OrNull();
        set => bag = value;
    }

    /// <summary>The quick panel of goods, if there is one.</summary>
    static IPlayPanel? QuickPanel
    {
        get => quickPanel.OrNull();
        set => quickPanel = value;
    }

    /// <summary>Nothing else opens or toggles while this holds.</summary>
    bool HoldsScreen { get; }

    bool IsOpen { get; }

    /// <summary>Closes the panel as the back button does.</summary>
    void CloseByBack();
}
