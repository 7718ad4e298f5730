/*
 * Builds the panel's elements once and then only moves and scales them; ItemPanelController
 * decides when. Arrange must place the slots before Unroll grows them, and RollUp shrinks them
 * again in the opposite order. The strap's height tween carries the callback that tells the
 * controller a movement has finished. Starting a new movement kills the running one together with
 * its callback, so reopening during a roll-up also stops the controller from putting the panel
 * away.
 */
namespace Mudpaw.Items;

/// <summary>The inventory button and the strap of slots that unrolls from it, in real time.</summary>
public sealed class ItemPanelView
{
    private const float ButtonWidth = 140;
    private const float ButtonHeight = 152;
    private const float IconSize = 84;
    private const float StrapWidth = 112;
    private const float OpenLength = 700;
    private const float SlotSize = 112;
    private const float SlotIconMargin = 9;
    private const float SlotScale = 0.8f;
    private const float FirstSlotHeight = 130;
    private const float SlotStep = 91;
    private const float CircleRadius = 125;
    private const float UnrollSeconds = 0.3f;
    private const float SlotSeconds = 0.1f;
    private const float SlotDelay = 0.04f;
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.15f;

    private static readonly Vector2 Corner = new(104, 100);
    private static readonly Color _pressedColor = Color.Hex("#c9c0b4");

    private readonly Element _bagBackground;
    private readonly Image _bagIcon;

    public ItemPanelView(Element hud)
    {
        Panel = hud.AddElement("ItemPanel").Sized(0).At(Anchor.BottomLeft, Corner.X, Corner.Y).Hidden();
        // Starts half its width below the panel's point, so that at its rolled-up length of 112 it
        // reaches from -56 to 56 and sits centred on the button.
        _bagBackground = Panel.AddCard("Strap").Sized(StrapWidth).At(Anchor.Bottom, 0, -StrapWidth / 2).Element;
        // The slots must exist before Arrange, which goes through them and divides by their count.
        Slots = [.. Enumerable.Range(0, InventoryItemsController.MAX_ITEMS_IN_INVENTORY).Select(AddSlot)];
        Arrange(circleCentre: null);

        // It does not take the pointer: the joystick tells a tap on it from a drag that starts there.
        _bagIcon = hud.AddImage("InventoryButton", "common/kit/round_yellow").Sized(ButtonWidth, ButtonHeight);
        _bagIcon.At(Anchor.BottomLeft, Corner.X, Corner.Y).Pivoted(Anchor.Center);
        _bagIcon.AddIcon("Icon", "common/icons/bag", IconSize).At(0, 10);
    }

    public Element Panel { get; }

    public IReadOnlyList<InventoryElement> Slots { get; }

    public Element Button => _bagIcon.Element;

    public void SetPressed(bool isPressed) => _bagIcon.Color = isPressed ? _pressedColor : Color.White;

    /// <summary>Lays the slots in a circle around a point of the HUD, or else in a column over the button.</summary>
    public void Arrange(Vector2? circleCentre)
    {
        _bagBackground.Active = circleCentre is null;
        // Goes back to the corner first, so that a column opened after a circle stands over its
        // button again.
        Panel.Offset = Corner;
        if (circleCentre is { } centre)
            Panel.LocalPosition = centre;

        foreach (var slot in Slots)
        {
            // Slot 0 has sine 0 and cosine 1, which puts it 125 straight above the centre; the
            // others follow clockwise at equal angles. In a column the slots stand at 130, 221,
            // 312 and so on: the step of 91 just clears a slot's shown size of 112 * 0.8 = 89.6.
            var (sin, cos) = MathF.SinCos(MathF.Tau * slot.slotNumber / Slots.Count);
            slot.Element.Offset = circleCentre is null
                ? new Vector2(0, FirstSlotHeight + slot.slotNumber * SlotStep)
                : new Vector2(sin, cos) * CircleRadius;
            slot.SetBlockedObjectsToDown(circleCentre is not null);
        }
    }

    public void Unroll(Action done)
    {
        Resize(OpenLength, Ease.OutBack, done);
        // The slot with the highest number goes first and slot 0 last, each 0.04 seconds after the
        // one before.
        foreach (var slot in Slots)
            Rescale(slot, 0, SlotScale, turn: Slots.Count - 1 - slot.slotNumber);
    }

    public void RollUp(Action done)
    {
        Resize(StrapWidth, Ease.OutQuad, done);
        foreach (var slot in Slots)
            Rescale(slot, SlotScale, 0, turn: slot.slotNumber);
    }

    /// <summary>A movement replaces the one before it, whose end then never comes.</summary>
    private static Tween Restart(SceneObject target)
    {
        Tween.KillAll(target);
        return Tween.On(target).Unscaled();
    }

    private static void Rescale(InventoryElement slot, float from, float to, int turn)
    {
        // Set at once and not after the delay, so that a slot waiting for its turn already has its
        // starting size.
        slot.Object.LocalScale = new Vector2(from);
        Restart(slot.Object).Delay(turn * SlotDelay).Scale(to, SlotSeconds, Ease.OutBack);
    }

    private void Resize(float length, Ease ease, Action done)
    {
        Restart(Button).Scale(PulseScale, PulseSeconds).Scale(1, PulseSeconds);
        // The callback hangs on the strap even in a circle, where the strap itself is hidden.
        Restart(_bagBackground)
            .Number(() => _bagBackground.Height, height => _bagBackground.Height = height, length, UnrollSeconds, ease)
            .OnDone(done);
    }

    private InventoryElement AddSlot(int number)
    {
        var slot = Panel.AddSlot($"Slot{number}", SlotSize);
        slot.Icon.Stretched(SlotIconMargin);
        var element = slot.Object.Add(new InventoryElement(number, slot));
        slot.Object.Add(new PressurePointerUpHandler(element));
        return element;
    }
}
