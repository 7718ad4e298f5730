/*
 * OnAttached builds the window and two clips, and those clips drive its order of events: the dog
 * comes first and the slots and hangers after the opening, while closing sends hangers and slots
 * off before the panel shrinks. OnLateFrame compares the rail's progress with the last frame's and
 * tells the hangers when the direction changes. Rail entries are parked in two stacks and taken
 * out again by GetReadyHanger. One button and one price tag serve buying, putting on and taking
 * off alike.
 */
namespace Mudpaw.Economy;

// The dog before its mirror on the left; the slot buttons, the rail of hangers and the card of the piece on the right.
public sealed partial class WearShopController
{
    private const string In = "In";
    private const string Out = "Out";
    private const string Change = "Change";
    private const float RailWidth = 900;
    private const float HangerWidth = 240;
    private const float HangerGap = 40;
    /// <summary>
    /// Progress per frame below this counts as standing still. Between this and DirectionMove the
    /// last direction is kept, so a slow rail does not flicker between moving and stopped.
    /// </summary>
    private const float DirectionRest = 0.00005f;
    private const float DirectionMove = 0.001f;

    /// <summary>How long a closing shop lets its hangers slide off before it shrinks away.</summary>
    private const float SlideAway = 0.3f;
    private const float SlotStagger = 0.07f;
    private const float SlotPop = 0.25f;

    /// <summary>
    /// Slot arrays share one order: head, bag, attributes. AddSlotButtons and RefreshSlotIcons each
    /// spell it out, and both must change together with the empty pictures, or a slot shows
    /// another's icon.
    /// </summary>
    private readonly Image[] slotIcons = new Image[3];
    private readonly SceneObject[] slotsBgLights = new SceneObject[3];
    private readonly Sprite[] emptySlotIcons =
    [
        Assets.Sprite("common/icons/wear_head"),
        Assets.Sprite("common/icons/wear_bag"),
        Assets.Sprite("common/icons/wear_glasses"),
    ];

    /// <summary>
    /// Two stacks, because an empty entry has no HangerController and could not show wear if it
    /// were taken for one.
    /// </summary>
    private readonly Stack<Element> readyHangers = [];
    private readonly Stack<Element> readyNullHangers = [];
    private ClipPlayer animator = null!;
    private ClipPlayer slotsAnimation = null!;
    private ClipPlayer bottomButton = null!;
    private KitButton actionButton = null!;
    private PriceTag buyPrice = null!;
    private ScrollView scroll = null!;
    private DragSnapperTwo spanner = null!;
    private RigVisual dog = null!;
    private Label itemName = null!;
    private Label description = null!;
    private Element trashContainer = null!;
    /// <summary>
    /// The rail's progress in the previous frame, not a speed.
    /// </summary>
    private float lastVelocityF;
    private HangerController.HangerDirection direction;

    /// <summary>Where the middle of the rail is, which the hangers measure their distance to.</summary>
    public Element CentreMark { get; private set; } = null!;

    /// <summary>Raised when the rail starts moving one way or the other, and when it stops.</summary>
    public event Action<HangerController.HangerDirection>? OnChangeScrollDirection;

    protected override void OnAttached()
    {
        // The component has to sit on an Element; on another kind of object this cast throws.
        var root = (Element)Object;
        var shade = root.AddShade();
        var panel = root.AddPanel("Panel", 1640, 940).At(0, -20);
        panel.AddTitle("UI.WearShop.Title");
        panel.AddCloseButton(Close);
        trashContainer = root.AddElement("ParkedHangers").Hidden();

        var likeness = new RigVisual(DogAnimation.RigId, DogsController.GetDog().Definition.skin)
        {
            AssignedClip = nameof(DogAnimations.Idle),
        };
        var mirror = panel.AddImage("Mirror", "main/shops/fitting-room").Down(Anchor.Left, 480, 56, 90);
        dog = mirror.AddFigure(likeness, size: 2.2f, y: 36);

        var slots = panel.AddElement("Slots").Sized(RailWidth, 130).At(Anchor.TopRight, -70, -110);
        AddSlotButtons(slots);
        // The clips are made from the children that exist now, so the buttons must be added first.
        slotsAnimation = SlotClips(slots);
        // Kept off until the opening clip has ended and ShowSlots turns them on.
        slots.Active = false;
        AddRail(panel.AddInset("Rail").Sized(RailWidth, 400).At(Anchor.TopRight, -70, -250));
        AddCard(panel.AddCard("Details").Sized(RailWidth, 210).At(Anchor.BottomRight, -70, 56));

        // The opening takes 0.3 seconds. The closing holds panel and shade unchanged for its first
        // 0.3 seconds while the hangers leave, then shrinks and fades for 0.2 more; only at its
        // end is Disabless called. Unscaled time keeps both independent of the game's clock.
        animator = root.Add(new ClipPlayer(
            new Clip(In)
                .Event(0, ShowDog, Going.Forwards)
                .Scale(panel.Element, (0, 0.75f, Ease.OutBack), (0.3f, 1))
                .Fade(shade, (0, 0), (0.3f, shade.Alpha))
                .AtEnd(AfterOpening),
            new Clip(Out)
                .Event(0, HideHangers, Going.Forwards)
                .Event(0, DisableSlots, Going.Forwards)
                .Event(SlideAway, DisableDog, Going.Forwards)
                .Scale(panel.Element, (0, 1), (SlideAway, 1, Ease.InQuad), (SlideAway + 0.2f, 0.75f))
                .Fade(shade, (0, shade.Alpha), (SlideAway, shade.Alpha), (SlideAway + 0.2f, 0))
                .AtEnd(Disabless))
        {
            Unscaled = true,
        });
    }

    /// <summary>The slot buttons pop in one after another, shrink away together, and bounce when pushed.</summary>
    private ClipPlayer SlotClips(SceneObject slots)
    {
        var buttons = slots.Children.ToArray();
        var popIn = new Clip(In);
        var popOut = new Clip(Out);
        foreach (var (i, button) in buttons.Index())
        {
            var start = i * SlotStagger;
            // The second key holds a button at nothing until its turn: the third waits 2 * 0.07 =
            // 0.14 seconds and is full size at 0.39.
            popIn.Scale(button, (0, 0), (start, 0, Ease.OutBack), (start + SlotPop, 1));
            popOut.Scale(button, (0, 1, Ease.InBack), (SlotPop, 0));
        }

        // Push clips are numbered from 1, so the first button plays 1SlotPush. Code that plays
        // them by name must add one to the index.
        var pushes = buttons.Select((button, i) => new Clip($"{i + 1}SlotPush")
            .Scale(button, (0, 1, Ease.OutQuad), (0.08f, 0.88f, Ease.OutBack), (0.3f, 1)));
        return slots.Add(new ClipPlayer([popIn, popOut, .. pushes]) { Unscaled = true });
    }

    private void ShowSlots()
    {
        slotsAnimation.Object.Active = true;
        slotsAnimation.PlayForwards(In);
    }

    private void DisableSlots() => slotsAnimation.PlayForwards(Out);

    protected override void OnLateFrame()
    {
        var p = scroll.Progress;
        // Last minus present, so a rising progress comes out negative: from 0.500 to 0.503 gives
        // -0.003 and turns Right. From 0.5000 to 0.5004 passes neither limit and leaves the
        // direction as it was.
        var moved = lastVelocityF - p;
        if (MathF.Abs(moved) < DirectionRest)
            Turn(HangerController.HangerDirection.None);
        else if (-moved > DirectionMove)
            Turn(HangerController.HangerDirection.Right);
        else if (moved > DirectionMove)
            Turn(HangerController.HangerDirection.Left);

        lastVelocityF = p;
    }

    private void Turn(HangerController.HangerDirection now)
    {
        // Raised on a change only; otherwise the hangers would start their clip again every frame.
        if (direction == now)
            return;

        direction = now;
        OnChangeScrollDirection?.Invoke(now);
    }

    private void AfterOpening()
    {
        // The icons are set before the buttons pop in, so no stale picture is seen.
        RefreshSlotIcons();
        ShowSlots();
        StartShowHangers();
    }

    private void AddSlotButtons(Element slots)
    {
        (WearSlot Slot, string Name)[] buttons =
            [(WearSlot.HEAD, "Head"), (WearSlot.BAG, "Bag"), (WearSlot.ATTRIBUTES, "Things")];
        foreach (var (i, (slot, name)) in buttons.Index())
        {
            // Centres fall at -200, 0 and 200.
            var place = slots.AddElement(name).Sized(150).At(Anchor.Center, (i - 1) * 200, 0);
            slotsBgLights[i] = place.AddImage("Light", "common/kit/soft_circle", Theme.Gold).Sized(190).Element;
            slotsBgLights[i].Active = i == 0;
            var button = place.AddRoundButton(
                "Button", "common/icons/wear", ButtonTone.Yellow, () => SlotButtonClick(slot), width: 130);
            slotIcons[i] = button.Icon!;
        }
    }

    private void AddRail(Image inset)
    {
        inset.AddImage("Bar", "common/kit/pill_dark").Across(Anchor.Top, 26, -40, 20);
        inset.AddImage("Centre", "common/kit/soft_circle", Theme.Cream).Sized(300).At(0, -20);
        // It hangs on the inset and not in the scrolled content, so it stays put while the hangers
        // pass.
        CentreMark = inset.AddElement("CentreMark").Sized(10);
        scroll = inset.AddScrollView("Hangers", Axis.Horizontal).Stretched(10);
        // Padding of (900 - 20 - 240) / 2 = 320 on both sides lets the first and the last hanger
        // reach the middle. The 20 is the scroll view's margin of 10 on either side.
        var side = (RailWidth - 20 - HangerWidth) / 2;
        scroll.Content.Add(new LineLayout(Axis.Horizontal)
        {
            Spacing = HangerGap,
            Padding = new Margins(side, 0, side, 0),
        });
        spanner = scroll.Object.Add(new DragSnapperTwo(scroll) { speed = 0.35f, autoSnapSpeed = 0.25f });
        scroll.DragBegan += spanner.OnBeginDrag;
        scroll.DragEnded += spanner.OnEndDrag;
    }

    private void AddCard(Image card)
    {
        itemName = card.AddText("Name", size: Theme.HeadingSize).Sized(500, 70).At(Anchor.TopLeft, 40, -24);
        description = card.AddText("Description", size: Theme.SmallSize + 4).Sized(500, 90).At(Anchor.TopLeft, 40, -96);
        description.Color = Theme.Good;
        var deal = card.AddElement("Deal").Sized(340, 170).At(Anchor.Right, -30, 0);
        buyPrice = deal.AddPriceTag().At(Anchor.Top, 0, 0);
        actionButton = deal.AddButton("WearAction", "UI.Shop.BuyButton", ButtonTone.Green, BottomButtonClick)
            .Sized(320, 100).At(Anchor.Bottom, 0, 0);
        // The button's content changes at 0.12 seconds, when its scale is 0, so the switch is not
        // seen. Playing this clip is therefore what brings a new state onto the button.
        bottomButton = deal.Add(new ClipPlayer(
            new Clip(Change)
                .Scale(actionButton.Element, (0, 1, Ease.InQuad), (0.12f, 0), (0.3f, 1, Ease.OutBack))
                .Event(0.12f, OnBottomButtonChange, Going.Forwards))
        {
            Unscaled = true,
        });
    }

    /// <summary>
    /// The button and price are shared by three states, so each Show method sets tone, use, price
    /// and label in full; one left out would linger from the state before. Wear that only a quest
    /// gives keeps a locked button without a price.
    /// </summary>
    private void ShowBuy(WearBehaviour wear)
    {
        actionButton.Label!.Showing("UI.Shop.BuyButton");
        actionButton.Tone = ShopPrice.IsInCrystals(wear) ? ButtonTone.Blue : ButtonTone.Green;
        actionButton.Interactable = !wear.Definition.onlyQuestAvailable;
        buyPrice.Object.Active = !wear.Definition.onlyQuestAvailable;
        buyPrice.Show(wear);
        // Comes after the ordinary label so as to replace it.
        if (wear.Definition.onlyQuestAvailable)
            actionButton.Label!.Showing("UI.WearShop.QuestOnly");
    }

    private void ShowPutOn()
    {
        (actionButton.Tone, actionButton.Interactable, buyPrice.Object.Active) = (ButtonTone.Yellow, true, false);
        actionButton.Label!.Showing("UI.WearShop.PutOn");
    }

    private void ShowTakeOff()
    {
        (actionButton.Tone, actionButton.Interactable, buyPrice.Object.Active) = (ButtonTone.Red, true, false);
        actionButton.Label!.Showing("UI.WearShop.TakeOff");
        // Reads the wardrobe again, so a piece just put on appears on its slot button.
        RefreshSlotIcons();
    }

    /// <summary>Each slot button shows what is worn there, or the slot's own picture.</summary>
    private void RefreshSlotIcons()
    {
        // A slot in which nothing is worn finds no wear and falls back to its own picture.
        var worn = Wardrobe.GetUsedWears();
        WearSlot[] order = [WearSlot.HEAD, WearSlot.BAG, WearSlot.ATTRIBUTES];
        foreach (var (i, slot) in order.Index())
            slotIcons[i].Sprite = worn.Find(wear => wear.Definition.slot == slot)?.GetIcon() ?? emptySlotIcons[i];
    }

    /// <summary>
    /// Null both for an index off the rail and for an empty hanger, so callers need one check for
    /// the two cases.
    /// </summary>
    private HangerController? HangerAt(int index) =>
        index >= 0 && index < rail.Count ? rail[index].Find<HangerController>() : null;

    /// <summary>Puts a parked hanger on the rail, or a new one. Wear that cannot matter now gets none.</summary>
    private void GetReadyHanger(WearBehaviour? wear)
    {
        // Nothing is added for skipped wear, so an index on the rail need not match one in the
        // list of wear it was filled from.
        if (wear is not null && EnergyController.ENERGY_DISABLED && wear.GetBuff().buff == BuffType.ENERGY_DEG)
            return;

        var pool = wear is null ? readyNullHangers : readyHangers;
        var entry = pool.Count > 0 ? pool.Pop() : CreateHangerObject(wear);
        entry.SetParent(scroll.Content, keepWorldPlacement: false);
        // The entry may have been scaled before it was parked, so it starts again at full size.
        entry.LocalScale = Vector2.One;
        entry.Active = true;
        // Without wear the entry comes from the empty stack and has no controller, so Init is
        // never reached with null.
        entry.Find<HangerController>()?.Init(wear!);
        rail.Add(entry);
    }

    private Element CreateHangerObject(WearBehaviour? wear)
    {
        var entry = new Element(wear is null ? "EmptyHanger" : "Hanger").Sized(HangerWidth, 380);
        // An empty hanger is a bare spacer of the same size, which holds its place in the layout.
        if (wear is not null)
            HangerController.Dress(entry, this);

        return entry;
    }

    private void Park(Element entry)
    {
        // Off the rail first, then onto the stack that fits: the presence of a controller sorts
        // entries just as the presence of wear does when they are taken out. The parent changes
        // too, so the layout no longer counts them.
        rail.Remove(entry);
        (entry.Find<HangerController>() is null ? readyNullHangers : readyHangers).Push(entry);
        entry.Active = false;
        entry.SetParent(trashContainer, keepWorldPlacement: false);
    }

    private void ParkAll()
    {
        // Loops over a copy, because Park removes from the rail and would break the enumeration.
        foreach (var entry in rail.ToList())
            Park(entry);
    }
}
