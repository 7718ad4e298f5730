namespace Mudpaw.UI;

/// <summary>What windows and world buttons ask of the rest of the game. Each has an answer in the menu too.</summary>
public static class InterfaceCues
{
    /// <summary>The game around the interface, once it has launched.</summary>
    public static IInterfaceGame? Game { get; set; }

    /// <summary>Says whether the dog's new state is the idle one.</summary>
    public static Action<bool>? DogStateChanged { get; set; }

    public static bool IsDogIdle => Game?.IsDogIdle ?? true;

    public static bool IsItemPanelOpen => IPlayPanel.QuickPanel?.IsOpen == true;

    /// <summary>Notes that the player did something, which puts off the dog's dozing.</summary>
    public static void RegisterAction() => Game?.RegisterAction();
}
