namespace Mudpaw.Dog;

// A tap at the bag steers nothing: it opens or closes the item panel.
public sealed partial class TouchBehaviour
{
    /// <summary>Half the radius of the zone around the bag, in cells.</summary>
    private const float dogTapRadius = 0.5f;

    // TODO(items): the setter also calls ItemPanelController.SetPressedButton(value)
    /// <summary>The press is a tap at the bag.</summary>
    public bool inventory { get; set; }

    // TODO(items): the position of ItemPanelController.BagTransform
    private static Vector2? BagPosition => null;

    // TODO(tutorial): and TutorialSceneController.CanOpenInventory
    private static bool IsAtBag(Vector2 point) =>
        BagPosition is { } bag && Vector2.Distance(point, bag) < 2 * dogTapRadius;

    private static void ToggleItemPanel()
    {
        // TODO(items): ItemPanelController.Close(FromDrag: false) if it is open, else Open
    }

    private static void CloseItemPanel()
    {
        // TODO(items): if it is open, ItemPanelController.Close(FromDrag: true)
    }
}
