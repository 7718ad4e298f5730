namespace Mudpaw.Dog;

// A tap at the bag steers nothing: it opens or closes the item panel.
public sealed partial class TouchBehaviour
{
    /// <summary>Half the radius of the zone around the bag, in cells.</summary>
    private const float dogTapRadius = 0.5f;

    /// <summary>The press is a tap at the bag.</summary>
    public bool inventory
    {
        get;
        set
        {
            field = value;
            ItemPanel?.SetPressedButton(value);
        }
    }

    private static IBagButton? ItemPanel => IBagButton.Current;

    private static bool IsBagStripShown => IPlayPanel.Bag?.HoldsScreen == true;

    private static bool IsAtBag(Vector2 point) =>
        ItemPanel is { } panel && Vector2.Distance(point, panel.BagTransform.Position) < 2 * dogTapRadius
        && TutorialSceneController.InventoryMayOpen;

    private static void ToggleItemPanel()
    {
        if (InterfaceCues.IsItemPanelOpen)
            ItemPanel?.Close(FromDrag: false);
        else
            ItemPanel?.Open();
    }

    private static void CloseItemPanel() => ItemPanel?.Close(FromDrag: true);
}
