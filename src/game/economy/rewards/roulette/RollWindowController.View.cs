/*
 * Builds the roulette window's element tree once, on attaching, and keeps references to the parts
 * that change later. The rest of the window drives those parts: Init fills the slots through
 * DrawSlot, UpdateInfo switches the column between the ball counter and the free ball, and Spin
 * turns the wheel by setting its rotation. Input runs the other way, from the wheel's touch
 * component and the buttons into the window's handlers. The fields are null until the tree is
 * built, so OnAttached has to run before any of those methods.
 */
namespace Mudpaw.Economy;

// The wheel on the left, the balls and the offers on the right.
public sealed partial class RollWindowController
{
    public const string ShowClip = "Show";
    public const string HideClip = "Hide";

    /// <summary>
    /// Hide is ignored while the show clip plays, so this is also how long a fresh window refuses
    /// to close.
    /// </summary>
    private const float ShowSeconds = 0.3f;
    private const float HideSeconds = 0.18f;
    private const float WheelSize = 780;
    /// <summary>
    /// Both radii run from the wheel's centre: a 150 icon at 262 spans 187 to 337, inside the
    /// wheel's half width of 370, and the count sits nearer the hub.
    /// </summary>
    private const float SlotRadius = 262;
    private const float CountRadius = 158;

    /// <summary>About the slot's width where its count stands, so that four figures shrink rather than meet the next.</summary>
    private const float CountWidth = 105;
    private const float SlotIconSize = 150;
    private const float ColumnWidth = 540;

    private readonly Image[] slots = new Image[WheelSpin.SlotCount];
    private readonly Label[] slotTexts = new Label[WheelSpin.SlotCount];
    private ClipPlayer animator = null!;
    private Element circle = null!;
    private Element wheelArea = null!;
    private Label ballCount = null!;
    private SceneObject ballIncenter = null!;
    private SceneObject panelCount = null!;
    private SceneObject panelBuy = null!;
    private FreeGetBallPanel freeGetBallPanel = null!;
    private RollAdsPanel panelAd = null!;

    /// <summary>How far the wheel has turned, counter-clockwise.</summary>
    public float WheelAngle => circle.LocalRotation;

    /// <summary>The middle of a slot, counter-clockwise from the wheel's x axis, with the pointer at the top.</summary>
    public static float SlotCentreAngle(int slot) =>
        90 + WheelSpin.PointerAngle - (slot + 0.5f) * WheelSpin.SlotAngle;

    protected override void OnAttached()
    {
        var root = (Element)Object;
        var shade = root.AddShade();
        var panel = root.AddPanel("Panel", 1600, 960).At(0, -20);
        panel.AddTitle("UI.Roulette.Title");
        panel.AddCloseButton(Close);
        AddWheel(panel.AddElement("Roulette").Sized(WheelSize).At(Anchor.Left, 40, -30));
        AddColumn(panel.AddElement("Column").Down(Anchor.Right, ColumnWidth, -60, 80));

        // The hide clip's end event is what finishes a close: OnClose deactivates the window, and
        // OnDisable then clears the closing flag. Without it the window would stay up and Hide
        // would return early from then on.
        animator = root.Add(new ClipPlayer(
            new Clip(ShowClip)
                .Scale(panel.Element, (0, 0.75f, Ease.OutBack), (ShowSeconds, 1))
                .Fade(shade, (0, 0), (ShowSeconds, shade.Alpha)),
            new Clip(HideClip)
                .Scale(panel.Element, (0, 1, Ease.InQuad), (HideSeconds, 0.75f))
                .Fade(shade, (0, shade.Alpha), (HideSeconds, 0))
                .AtEnd(OnClose))
        {
            // On unscaled time the clips still reach their end, and so OnClose, while the game
            // clock is stopped.
            Unscaled = true,
        });
    }

    private void AddWheel(Element roulette)
    {
        roulette.AddImage("Rim", "main/roulette/rim").Sized(WheelSize + 60);
        circle = roulette.AddElement("Wheel").Sized(WheelSize - 40);
        circle.AddImage("Face", "main/roulette/wheel").Stretched().Element.LocalRotation = WheelSpin.PointerAngle - 45;
        for (var i = 0; i < WheelSpin.SlotCount; i++)
        {
            var slot = circle.AddElement($"Slot{i}").Sized(10);
            // Each slot is a small pivot at the wheel's centre whose y axis is turned to the
            // slot's middle, hence the 90 subtracted from an angle measured from the x axis. With
            // eight slots of 45 degrees, slot 0 gets PointerAngle - 22.5 and slot 1 PointerAngle -
            // 67.5.
            slot.LocalRotation = SlotCentreAngle(i) - 90;
            slots[i] = slot.AddIcon("Icon", sprite: null, SlotIconSize).At(0, SlotRadius);
            slotTexts[i] = slot.AddCaption("Count", size: 50).Sized(CountWidth, 60).At(0, CountRadius);
            slotTexts[i].Wraps = false;
        }

        // OnPointerDown compares the touch with this area's centre to tell which side of the wheel
        // was pushed.
        wheelArea = circle;
        circle.Add(new WheelTouch(this));
        // Hub, ball and pointer hang on the roulette, not on the circle, so they stay still while
        // the wheel turns.
        roulette.AddImage("Hub", "main/roulette/hub").Sized(190);
        ballIncenter = roulette.AddIcon("Ball", "main/pickups/roulette_ball", 120).Object;
        roulette.AddImage("Pointer", "main/roulette/pointer").Sized(120, 150).At(Anchor.Top, 0, 40);
    }

    private void AddColumn(Element column)
    {
        // Shares the column with the free ball panel; UpdateInfo shows this one from one ball up
        // and the other at zero.
        var count = column.AddElement("Balls").Stretched();
        panelCount = count;
        var card = count.AddCard("Counter").Across(Anchor.Top, 190, -10);
        card.AddText("Label", "UI.Roulette.Balls", Theme.HeadingSize).Across(Anchor.Top, 60, -14, 30);
        card.AddIcon("Ball", "main/pickups/roulette_ball", 96).At(Anchor.Left, 150, -24);
        ballCount = card.AddText("Count", size: 72).Sized(200, 90).At(Anchor.Left, 260, -24);
        ballCount.Wraps = false;
        count.AddButton("Spin", "UI.Roulette.Spin", ButtonTone.Green, OnRollFromPanel, "common/icons/roulette")
            .Sized(460, 134).At(Anchor.Top, 0, -240);
        count.AddText("Hint", "UI.Roulette.Hint").Across(Anchor.Top, 160, -400, 20);

        freeGetBallPanel = FreeGetBallPanel.AddTo(column);
        panelAd = RollAdsPanel.AddTo(column);

        var buyPanel = column.AddElement("Buy").Hidden().Across(Anchor.Bottom, 140, 20);
        panelBuy = buyPanel;
        var buy = buyPanel.AddButton("BuyBall", "UI.Roulette.Buy", ButtonTone.Yellow, BuyRollBall,
            "common/icons/crystal");
        buy.Sized(460, 120);
    }

    /// <summary>Hands the wheel's presses to the window, where a swipe is told from a tap.</summary>
    private sealed class WheelTouch(RollWindowController window) : ElementComponent, IPressHandler
    {
        public void OnPress(PointerEvent pointer) => window.OnPointerDown(pointer);

        /// <summary>
        /// A swipe of 300 in 0.1 seconds is 3000 a second and can spin the wheel; 150 in the same
        /// time is 1500, below the least speed, and does nothing.
        /// </summary>
        public void OnRelease(PointerEvent pointer) => window.OnPointerUp(pointer);
    }

    private void DrawSlot(int i, SlotContentEntry entry)
    {
        if (entry.item is not { } item)
        {
            slots[i].Object.Active = false;
            slotTexts[i].Text = "";
            return;
        }

        // The slot may have been empty on the previous wheel, which left its icon switched off.
        slots[i].Object.Active = true;
        slots[i].Sprite = RouletteGoods.IconOf(item, entry.count);
        slotTexts[i].Text = entry.count.ToString(Texts.Culture);
    }
}
