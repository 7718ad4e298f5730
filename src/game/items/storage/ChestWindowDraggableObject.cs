namespace Mudpaw.Items;

/// <summary>The picture of the good being dragged. The good stays in its slot until it is dropped.</summary>
public sealed class ChestWindowDraggableObject(Image icon) : Component
{
    private const float LeftBehindAlpha = 0.25f;

    private Image? leftBehind;

    /// <summary>Where the dragged good lies, if there is one.</summary>
    public AbstractChestDropSlot? slot { get; private set; }

    public void PickUp(AbstractChestDropSlot from, Image picture)
    {
        if (slot is not null || from.Content is null)
            return;

        slot = from;
        leftBehind = picture;
        leftBehind.Alpha = LeftBehindAlpha;
        icon.Sprite = picture.Sprite;
        Position = picture.Position;
        SoundsController.instance.PlaySoundUI(AudioTypes.OBJECT_TAKE_BAG);
    }

    public void LetGo()
    {
        leftBehind?.Alpha = 1;
        leftBehind = null;
        slot = null;
        icon.Sprite = null;
    }

    protected override void OnDisable() => LetGo();
}
